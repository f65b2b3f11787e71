namespace Cloudstep;

/// <summary>Hands an object's own sound source to the world channel, so that the effects volume rules it.</summary>
[Authored]
public sealed class AudioCom : Script
{
    /// <summary>The sound source of this object that the effects channel takes.</summary>
    public AudioSource? audioSource;

    protected override void OnEnable()
    {
        if (audioSource is not null)
            AudioManager.Instance.AddWorldSound(audioSource);
    }
}
