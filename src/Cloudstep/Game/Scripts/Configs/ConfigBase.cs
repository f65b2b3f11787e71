namespace Cloudstep;

/// <summary>A record that a table finds by id. Records are shared, and no code changes what is authored in them.</summary>
public abstract class ConfigBase : Record
{
    /// <summary>The record's key among those of its kind, which saves name.</summary>
    public int id;
}
