namespace Cloudstep;

/// <summary>Only an id: the settings stand in the trap's template.</summary>
public sealed class TrapConfig : ConfigBase;
