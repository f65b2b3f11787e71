namespace Cloudstep;

/// <summary>The named places on a character where things can hang.</summary>
[Authored]
public sealed class AttachCom : Script
{
    /// <summary>The named places, each with the object that things hang from.</summary>
    public List<Attach> attaches = [];

    private Dictionary<EAttach, SceneObject> _attaches = [];

    public SceneObject? TryGet(EAttach key) => _attaches.GetValueOrDefault(key);

    protected override void OnCreate() => _attaches = attaches.ToDictionary(attach => attach.key, attach => attach.slot);
}
