namespace Cloudstep;

/// <summary>A model that is restored at start-up. Its users save it, at moments of their choosing.</summary>
public abstract class BasicModel : Model
{
    protected override void OnInit() => Load();

    public virtual void Load() { }

    public virtual void Save() { }
}
