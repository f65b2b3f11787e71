namespace Cloudstep;

/// <summary>Dims a trap's picture for as long as a switch keeps the trap's scripts, and so this one, switched off.</summary>
[Authored]
public sealed class SleepTintCom : Script
{
    /// <summary>The picture that is dimmed.</summary>
    public required SpriteRenderer picture;

    /// <summary>The tint of the sleeping trap.</summary>
    public Color asleep = new(0.5f, 0.55f, 0.62f, 0.7f);

    // A switch made before its trap turns this off before it was ever on.
    protected override void OnCreate() => picture.Color = asleep;

    protected override void OnEnable() => picture.Color = Color.White;

    protected override void OnDisable() => picture.Color = asleep;
}
