/*
 * Raises its event once the base class accepts a click, after any feedback.
 */
namespace Cloudstep.Engine.UI;

public sealed class Button : Control
{
    public event Action? Clicked;

    private protected override void OnClick() => Clicked?.Invoke();
}
