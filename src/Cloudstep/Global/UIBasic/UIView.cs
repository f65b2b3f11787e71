namespace Cloudstep;

/// <summary>The base of the game's windows and widgets.</summary>
public class UIView : Script;
