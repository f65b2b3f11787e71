namespace Cloudstep.Engine.Input;

/// <summary>The keys and the pointer. The host reports changes at any time; the game sees them from the next frame on.</summary>
public sealed class InputState
{
    // By the key's value, which is small: a table that needs no comparer, so that not even the first press allocates.
    private readonly Switch[] _keys = [.. Enumerable.Range(0, (int)Enum.GetValues<Key>().Max() + 1).Select(_ => new Switch())];
    private readonly Switch _pointer = new();

    /// <summary>In pixels from the view's lower left corner.</summary>
    public Vec2 PointerPosition { get; set; }

    public bool PointerWentDown => _pointer.WentDown;
    public bool PointerWentUp => _pointer.WentUp;

    public bool WentDown(Key key) => _keys[(int)key].WentDown;
    public bool WentUp(Key key) => _keys[(int)key].WentUp;

    public void ReportKey(Key key, bool isDown) => _keys[(int)key].Report(isDown);
    public void ReportPointer(bool isDown) => _pointer.Report(isDown);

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

        private bool _reportedDown;
        private bool _isDown;
        private bool _changed;
        private int _waiting;

        public bool WentDown => _changed && _isDown;
        public bool WentUp => _changed && !_isDown;

        public void Report(bool isDown)
        {
            if (isDown == _reportedDown)
                return;

            _reportedDown = isDown;
            // Over the limit, this change and the last waiting one cancel out, so the key still ends up as reported.
            _waiting += _waiting < MostWaiting ? 1 : -1;
        }

        public void BeginFrame()
        {
            _changed = _waiting > 0;
            if (!_changed)
                return;

            _waiting--;
            _isDown = !_isDown;
        }
    }
}
