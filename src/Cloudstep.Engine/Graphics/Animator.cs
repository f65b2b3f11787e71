using System.Numerics;

namespace Cloudstep.Engine.Graphics;

/// <summary>Shows a controller's clips on the sprite renderer of its own object, in game time. Disabling it resets it.</summary>
public sealed class Animator : Component
{
    private const int None = -1;

    private SpriteRenderer _renderer = null!;
    private uint _held;
    private int _once = None;
    private int _shown = None;
    private double _time;

    /// <summary>The clips that it shows.</summary>
    [Authored]
    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    }

    /// <summary>The name of the clip on show.</summary>
    public string? Showing => _shown == None ? null : Controller!.Clips[_shown].Name;

    /// <summary>Plays a clip once over whatever is held. Only a restart ends a clip that stays.</summary>
    public void Play(string clip)
    {
        var index = Find(clip);
        if (index != None && (_once == None || !Controller!.Clips[_once].Stay))
        {
            _once = index;
            _shown = None;
        }
    }

    /// <summary>Holds or releases a looping clip.</summary>
    public void Hold(string clip, bool held)
    {
        var index = Find(clip);
        if (index != None)
            _held = held ? _held | 1u << index : _held & ~(1u << index);
    }

    protected internal override void OnCreate() => _renderer = Object.Get<SpriteRenderer>();

    protected internal override void OnDisable() => Restart();

    protected internal override void OnLateFrame()
    {
        if (Controller?.Clips is not { Count: > 0 } clips)
            return;

        _time += Stage.Clock.Delta;
        if (_once != None && _shown == _once && clips[_once] is { Stay: false } once
            && _time * once.Fps >= once.Frames.Sprites.Count)
        {
            _once = None;
        }

        var wanted = _once != None ? _once : Math.Min(BitOperations.TrailingZeroCount(_held), clips.Count - 1);
        if (wanted != _shown)
        {
            _shown = wanted;
            _time = 0;
        }

        var clip = clips[_shown];
        var frames = clip.Frames.Sprites;
        var frame = (int)(_time * clip.Fps);
        _renderer.Sprite = frames[clip.Loop ? frame % frames.Count : Math.Min(frame, frames.Count - 1)];
    }

    private void Restart()
    {
        _held = 0;
        _once = None;
        _shown = None;
    }

    private int Find(string clip)
    {
        var index = Controller?.IndexOf(clip) ?? None;
        if (index == None && Controller is not null)
            Stage.Log.Error($"{Object.Path}: the animation '{Controller.Name}' has no clip '{clip}'");
        return index;
    }
}
