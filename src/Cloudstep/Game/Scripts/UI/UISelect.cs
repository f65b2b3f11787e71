namespace Cloudstep;

public sealed class UISelectData : UIWindowData;

public sealed class UISelect : UIWindow<UISelectData>, IGameUser;
