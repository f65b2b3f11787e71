/*
 * Floats the given text unchanged through PopUpCom, which calls onKill after lifeTime.
 */
namespace Cloudstep;

public sealed class JumpTextCom : PopUpCom
{
    public void Play(string text, Action? onKill) => Float(text, onKill);
}
