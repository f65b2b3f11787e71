/*
 * Adds nothing of its own; the base class supplies the behaviour.
 */
namespace Cloudstep;

public sealed class UISelect : UIWindow<UISelectData>, IGameUser;
