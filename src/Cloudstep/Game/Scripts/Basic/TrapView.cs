namespace Cloudstep;

/// <summary>The base of every trap, device and turret.</summary>
public class TrapView : UnitView;
