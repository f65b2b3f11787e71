namespace Cloudstep;

/// <summary>A record that a table finds by id. Records are shared, and no code changes what is authored in them.</summary>
public abstract class ConfigBase : Record
{
    public int id;
}
