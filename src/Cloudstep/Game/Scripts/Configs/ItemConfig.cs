namespace Cloudstep;

/// <summary>Only an id: the settings stand in the item's template.</summary>
public sealed class ItemConfig : ConfigBase;
