namespace Cloudstep.Engine.Input;

/// <summary>The keys and the pointer. The host reports changes at any time; the game sees them from the next frame on.</summary>
public sealed class InputState
{
    // By the key's value, which is small: a table that needs no comparer, so that not even the first press allocates.
    private readonly Switch[] _keys = [.. Enumerable.Range(0, (int)Enum.GetValues<Key>().Max() + 1).Select(_ => new Switch())];
    private readonly Switch _pointer = new();

    /// <summary>Where the pointer is now, in pixels from the view's lower left corner.</summary>
    public Vec2 PointerPosition { get; set; }

    public bool PointerWentDown => _pointer.WentDown;
    public bool PointerWentUp => _pointer.WentUp;

    /// <summary>Where the pointer went down or up in this frame, or else where it is.</summary>
    public Vec2 PointerPlace => _pointer.Changed ? _pointer.Place : PointerPosition;

    public bool WentDown(Key key) => _keys[(int)key].WentDown;
    public bool WentUp(Key key) => _keys[(int)key].WentUp;

    public void ReportKey(Key key, bool isDown) => _keys[(int)key].Report(isDown, default);

    /// <summary>A change where the pointer is now.</summary>
    public void ReportPointer(bool isDown) => _pointer.Report(isDown, PointerPosition);

    /// <summary>A change at the place where it happened, which the pointer may since have left.</summary>
    public void ReportPointer(bool isDown, Vec2 place) => _pointer.Report(isDown, place);

    internal void BeginFrame()
    {
        _pointer.BeginFrame();
        foreach (var key in _keys)
            key.BeginFrame();
    }

    /// <summary>Shows one change a frame, so a tap shorter than a frame is still a press and then a release.</summary>
    private sealed class Switch
    {
        /// <summary>Taps that pile up during a stall are not all played back.</summary>
        private const int MostWaiting = 4;

        private readonly Vec2[] _places = new Vec2[MostWaiting];
        private bool _reportedDown;
        private bool _isDown;
        private int _waiting;

        public bool Changed { get; private set; }
        public Vec2 Place { get; private set; }
        public bool WentDown => Changed && _isDown;
        public bool WentUp => Changed && !_isDown;

        public void Report(bool isDown, Vec2 place)
        {
            if (isDown == _reportedDown)
                return;

            _reportedDown = isDown;
            // Over the limit, this change and the last waiting one cancel out, so the key still ends up as reported.
            if (_waiting < MostWaiting)
                _places[_waiting++] = place;
            else
                _waiting--;
        }

        public void BeginFrame()
        {
            Changed = _waiting > 0;
            if (!Changed)
                return;

            _isDown = !_isDown;
            Place = _places[0];
            _waiting--;
            Array.Copy(_places, 1, _places, 0, _waiting);
        }
    }
}
