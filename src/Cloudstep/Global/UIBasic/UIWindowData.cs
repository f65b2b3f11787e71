namespace Cloudstep;

/// <summary>What a window is handed when it opens.</summary>
public class UIWindowData;
