/*
 * Holds the state of the four sound channels: their sources, priorities and volumes, and one mute
 * flag for all. OnCreate copies the authored defaults into private fields and makes the music and
 * voice sources; effect and world sources join later and take the values current at that time. The
 * property setters store a new value and pass it on to the channel's existing sources. OnFrame
 * reports the end of a single sound and drops world sources whose object is gone.
 */
namespace Cloudstep;

/// <summary>Sound on four channels: music, a single voice, overlapping effects, and sounds attached to scene objects.</summary>
[Authored]
public sealed partial class AudioManager : SceneSingleton<AudioManager>
{
    /// <summary>Whether every channel starts muted.</summary>
    public bool MuteDefault;

    /// <summary>The music channel's priority; 0 is the most important.</summary>
    public int BackgroundPriorityDefault;

    /// <summary>The single voice's priority.</summary>
    public int SinglePriorityDefault = 10;

    /// <summary>The priority of overlapping effects.</summary>
    public int MultiplePriorityDefault = 20;

    /// <summary>The priority of sounds attached to scene objects.</summary>
    public int WorldPriorityDefault = 30;

    /// <summary>The music's volume before the player sets one.</summary>
    public float BackgroundVolumeDefault = 0.6f;

    /// <summary>The single voice's volume before the player sets one.</summary>
    public float SingleVolumeDefault = 1;

    /// <summary>The overlapping effects' volume before the player sets one.</summary>
    public float MultipleVolumeDefault = 1;

    /// <summary>The volume of sounds attached to scene objects, before the player sets one.</summary>
    public float WorldVolumeDefault = 1;

    private readonly List<AudioSource> _multipleAudios = [];
    private readonly Dictionary<SceneObject, AudioSource> _worldAudios = [];
    /// <summary>
    /// Scratch list for ForgetWorldSources, empty between calls.
    /// </summary>
    private readonly List<SceneObject> _waitRemoveWorldAudios = [];
    private AudioSource _backgroundAudio = null!;
    private AudioSource _singleAudio = null!;
    /// <summary>
    /// True from the start of a single sound until OnFrame finds its source no longer playing.
    /// </summary>
    private bool _singleSoundPlayDetector;
    private bool _isMute;
    /// <summary>
    /// The current values, kept apart from the sources because a channel may have none yet, and new
    /// sources are set up from them.
    /// </summary>
    private int _backgroundPriority, _singlePriority, _multiplePriority, _worldPriority;
    private float _backgroundVolume, _singleVolume, _multipleVolume, _worldVolume;

    /// <summary>Raised once after the sound started by <see cref="PlaySingleSound"/> has stopped.</summary>
    public event Action? SingleSoundEndOfPlayEvent;

    public bool Mute
    {
        get => _isMute;
        set
        {
            if (value == _isMute)
                return;

            // Stored as well as passed on, because NewSource and AddWorldSound read it for sources
            // that join later.
            _isMute = value;
            AudioSource[] sources = [_backgroundAudio, _singleAudio, .. _multipleAudios, .. _worldAudios.Values];
            foreach (var source in sources)
                source.Mute = value;
        }
    }

    public int BackgroundPriority
    {
        get => _backgroundPriority;
        set => SetPriority(ref _backgroundPriority, value, _backgroundAudio);
    }
    public int SinglePriority { get => _singlePriority; set => SetPriority(ref _singlePriority, value, _singleAudio); }
    public int MultiplePriority { get => _multiplePriority; set => SetPriority(ref _multiplePriority, value, _multipleAudios); }
    public int WorldPriority { get => _worldPriority; set => SetPriority(ref _worldPriority, value, _worldAudios.Values); }

    /// <summary>
    /// A fade-in multiplies its share by this value at each step: at a share of 0.5, raising it
    /// from 0.6 to 0.8 moves the fade from 0.3 to 0.4.
    /// </summary>
    public float BackgroundVolume { get => _backgroundVolume; set => SetVolume(ref _backgroundVolume, value, _backgroundAudio); }
    public float SingleVolume { get => _singleVolume; set => SetVolume(ref _singleVolume, value, _singleAudio); }
    public float MultipleVolume { get => _multipleVolume; set => SetVolume(ref _multipleVolume, value, _multipleAudios); }
    public float WorldVolume { get => _worldVolume; set => SetVolume(ref _worldVolume, value, _worldAudios.Values); }

    protected override void OnCreate()
    {
        base.OnCreate();
        _isMute = MuteDefault;
        _backgroundPriority = BackgroundPriorityDefault;
        _backgroundVolume = BackgroundVolumeDefault;
        _singlePriority = SinglePriorityDefault;
        _singleVolume = SingleVolumeDefault;
        _multiplePriority = MultiplePriorityDefault;
        _multipleVolume = MultipleVolumeDefault;
        _worldPriority = WorldPriorityDefault;
        _worldVolume = WorldVolumeDefault;
        // The sources come last, since NewSource is given the priority and volume set above and
        // reads _isMute itself.
        _backgroundAudio = NewSource("BackgroundAudio", _backgroundPriority, _backgroundVolume);
        _singleAudio = NewSource("SingleAudio", _singlePriority, _singleVolume);
    }

    protected override void OnFrame()
    {
        if (_singleSoundPlayDetector && !_singleAudio.IsPlaying)
        {
            // Cleared before the event, so that a handler which starts another single sound sets
            // the flag anew and gets an end event for that one too.
            _singleSoundPlayDetector = false;
            SingleSoundEndOfPlayEvent?.Invoke();
        }

        ForgetWorldSources(static source => !source.Object.Exists());
    }

    private AudioSource NewSource(string name, int priority, float volume) =>
        SceneObject.Create(name, Object).Add(new AudioSource { Priority = priority, Volume = volume, Mute = _isMute });

    /// <summary>
    /// Works in two passes: the first only collects the owners whose source matches, the second
    /// changes the dictionary, which therefore stays untouched while it is enumerated.
    /// </summary>
    private void ForgetWorldSources(Predicate<AudioSource> which)
    {
        foreach (var (owner, source) in _worldAudios)
        {
            if (which(source))
                _waitRemoveWorldAudios.Add(owner);
        }

        foreach (var owner in _waitRemoveWorldAudios)
        {
            // A source destroyed along with its object only loses its entry; one that still
            // exists, as in a sweep for idle sources, is also removed itself.
            if (_worldAudios.Remove(owner, out var source) && source.Exists())
                source.Remove();
        }

        _waitRemoveWorldAudios.Clear();
    }

    /// <summary>
    /// The params collection lets a setter pass either one source or a channel's whole collection.
    /// The field comes by reference, so one method serves all four channels.
    /// </summary>
    private static void SetPriority(ref int stored, int value, params IEnumerable<AudioSource> sources)
    {
        if (value == stored)
            return;

        stored = value;
        foreach (var source in sources)
            source.Priority = value;
    }

    private static void SetVolume(ref float stored, float value, params IEnumerable<AudioSource> sources)
    {
        // A value that is nearly equal counts as no change: neither the field nor the sources are
        // written.
        if (Numbers.Approximately(value, stored))
            return;

        stored = value;
        foreach (var source in sources)
            source.Volume = value;
    }
}
