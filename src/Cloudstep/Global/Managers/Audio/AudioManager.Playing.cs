/*
 * Starts, pauses and stops sound on the sources that the manager holds. Music and the single voice
 * each have one fixed source, effects take the first idle source in a list that grows on demand,
 * and world sounds are looked up by scene object. Playing ends either in Start, which replaces the
 * source's clip, or in PlayOnce. Gradual changes are tweens on the source's volume that fetch the
 * channel's volume through a delegate. OnCreate must have run first, since it makes the two fixed
 * sources.
 */
namespace Cloudstep;

// Playing, pausing and stopping on each channel.
public sealed partial class AudioManager
{
    private const float CHANGE_FADE_TIME = 0.5f;
    private const float PAUSE_FADE_TIME = 2;

    /// <summary>
    /// The latest gradual pause and resume of the music, kept so that the opposite call can kill a
    /// fade still under way.
    /// </summary>
    private Tween? _pauseBGMusicTween;
    private Tween? _unPauseBGMusicTween;

    /// <summary>Music that is playing fades out first; otherwise the new music starts at once.</summary>
    public void PlayBackgroundMusic(AudioClip? clip, bool isLoop = true, float speed = 1)
    {
        if (!_backgroundAudio.IsPlaying)
        {
            Start(_backgroundAudio, clip, isLoop, speed);
            return;
        }

        // A fade-in that is under way would outlast the change, and pull the new music down again.
        _unPauseBGMusicTween?.Kill();
        // The new clip starts only when the fade-out completes, so a change takes two fades of 0.5
        // seconds, one second in all.
        new TweenSequence()
            .Append(Tween.Volume(_backgroundAudio, 0, CHANGE_FADE_TIME)
                .OnComplete(() => Start(_backgroundAudio, clip, isLoop, speed)))
            .Append(FadeIn(_backgroundAudio, () => _backgroundVolume, CHANGE_FADE_TIME))
            .InRealTime()
            .Play(this);
    }

    public void PauseBackgroundMusic(bool isGradual)
    {
        // Two fades running at once would both write the source's volume, so the fade-in has to
        // end before the fade-out begins.
        if (isGradual)
            _unPauseBGMusicTween?.Kill();
        // Pause returns null when it acts at once; the field then keeps the earlier tween.
        _pauseBGMusicTween = Pause(_backgroundAudio, () => _backgroundVolume, isGradual) ?? _pauseBGMusicTween;
    }

    public void UnPauseBackgroundMusic(bool isGradual)
    {
        if (isGradual)
            _pauseBGMusicTween?.Kill();
        _unPauseBGMusicTween = UnPause(_backgroundAudio, () => _backgroundVolume, isGradual) ?? _unPauseBGMusicTween;
    }

    public void StopBackgroundMusic() => _backgroundAudio.Stop();

    public void PlaySingleSound(AudioClip? clip, bool isLoop = false, float speed = 1)
    {
        Start(_singleAudio, clip, isLoop, speed);
        // Arms the check in OnFrame that raises the end event. A sound that replaces one still
        // playing shares this flag, so the pair gives one event, after the second.
        _singleSoundPlayDetector = true;
    }

    public void PauseSingleSound(bool isGradual) => Pause(_singleAudio, () => _singleVolume, isGradual);

    public void UnPauseSingleSound(bool isGradual) => UnPause(_singleAudio, () => _singleVolume, isGradual);

    /// <summary>
    /// The detector stays set, so a sound stopped here also raises the end event, from a later
    /// OnFrame.
    /// </summary>
    public void StopSingleSound() => _singleAudio.Stop();

    public void PlayMultipleSound(AudioClip? clip, bool isLoop = false, float speed = 1, bool isOneShot = true)
    {
        if (clip is null)
            return;

        // Reusing idle sources keeps the list no longer than the overlap has required.
        var source = _multipleAudios.Find(static source => !source.IsPlaying);
        if (source is null)
        {
            source = NewSource("MultipleAudio", _multiplePriority, _multipleVolume);
            _multipleAudios.Add(source);
        }

        // Must come before Play, which reads both values back from the source when the sound is
        // not a one-shot.
        source.Loop = isLoop;
        source.Pitch = speed;
        Play(source, clip, isOneShot);
    }

    public void StopMultipleSound(AudioClip clip) =>
        _multipleAudios.FindAll(source => source.Clip == clip).ForEach(source => source.Stop());

    public void StopAllMultipleSound() => _multipleAudios.ForEach(static source => source.Stop());

    public void ClearIdleMultipleAudioSource()
    {
        // FindAll returns a separate list, so removing from _multipleAudios inside the loop does
        // not disturb the enumeration.
        foreach (var source in _multipleAudios.FindAll(static source => !source.IsPlaying))
        {
            _multipleAudios.Remove(source);
            // The whole object goes, because NewSource made it for this source alone.
            source.Object.Destroy();
        }
    }

    /// <summary>Puts a scene object's own source under the world channel's volume, priority and mute.</summary>
    public void AddWorldSound(AudioSource audioSource)
    {
        audioSource.Priority = _worldPriority;
        audioSource.Volume = _worldVolume;
        audioSource.Mute = _isMute;
        // An object keeps the first source registered for it; a second one gets the settings above
        // but is not tracked.
        _worldAudios.TryAdd(audioSource.Object, audioSource);
    }

    public void PlayWorldSound(
        SceneObject attachTarget, AudioClip? clip, bool isLoop = false, float speed = 1, bool isOneShot = true)
    {
        // An object is registered on its first sound, with its own source if it has one and a new
        // one otherwise.
        if (!_worldAudios.TryGetValue(attachTarget, out var source))
        {
            source = attachTarget.Find<AudioSource>() ?? attachTarget.Add(new AudioSource());
            source.PlayOnEnable = false;
            source.SpatialBlend = 1;
            AddWorldSound(source);
        }

        source.Stop();
        source.Loop = isLoop;
        source.Pitch = speed;
        Play(source, clip, isOneShot);
    }

    public void PauseWorldSound(SceneObject attachTarget, bool isGradual)
    {
        if (_worldAudios.TryGetValue(attachTarget, out var source))
            Pause(source, () => _worldVolume, isGradual);
    }

    public void UnPauseWorldSound(SceneObject attachTarget, bool isGradual)
    {
        if (_worldAudios.TryGetValue(attachTarget, out var source))
            UnPause(source, () => _worldVolume, isGradual);
    }

    public void StopAllWorldSound()
    {
        foreach (var source in _worldAudios.Values)
            source.Stop();
    }

    public void ClearIdleWorldAudioSource() => ForgetWorldSources(static source => !source.IsPlaying);

    private static void Start(AudioSource source, AudioClip? clip, bool isLoop, float speed)
    {
        source.Stop();
        source.Clip = clip;
        source.Loop = isLoop;
        source.Pitch = speed;
        source.Play();
    }

    /// <summary>
    /// Without isOneShot, the source's own Loop and Pitch are passed back through Start, so callers
    /// set them beforehand.
    /// </summary>
    private static void Play(AudioSource source, AudioClip? clip, bool isOneShot)
    {
        if (isOneShot)
            source.PlayOnce(clip);
        else
            Start(source, clip, source.Loop, source.Pitch);
    }

    private static Tween? Pause(AudioSource source, Func<float> channelVolume, bool isGradual)
    {
        if (!isGradual)
        {
            source.Pause();
            return null;
        }

        return Tween.Volume(source, 0, PAUSE_FADE_TIME).InRealTime().OnComplete(() =>
        {
            // The fade has left the volume at 0; it is restored here so that an immediate resume,
            // which does not touch the volume, is audible.
            source.Volume = channelVolume();
            source.Pause();
        }).Play(source);
    }

    private static Tween? UnPause(AudioSource source, Func<float> channelVolume, bool isGradual)
    {
        source.Resume();
        if (!isGradual)
            return null;

        // The source has already resumed, so it is silenced before the tween's first step. With a
        // channel volume of 0.6, a share of 0.5 then gives 0.3.
        source.Volume = 0;
        return FadeIn(source, channelVolume, PAUSE_FADE_TIME).InRealTime().Play(source);
    }

    /// <summary>Reads the channel's volume as it goes, so a slider that is moved during the fade holds.</summary>
    private static Tween FadeIn(AudioSource source, Func<float> channelVolume, float seconds) =>
        Tween.Float(static () => 0, share => source.Volume = share * channelVolume(), 1, seconds);
}
