namespace Cloudstep;

public sealed class UIHelpData : UIWindowData;

public sealed class UIHelp : UIPausingWindow<UIHelpData>;
