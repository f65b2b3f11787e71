/*
 * Selects which target SwitchView resets on arming and switches when pressed.
 */
namespace Cloudstep;

public enum ESwitchType
{
    None = 0,
    NeedEnable = 1,
    NeedDisplay = 2,
    TrapDisplay = 3,
    /// <summary>
    /// Inverted: arming shows the object, pressing hides it.
    /// </summary>
    NeedHide = 4,
}
