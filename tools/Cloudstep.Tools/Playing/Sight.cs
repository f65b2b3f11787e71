namespace Cloudstep.Tools.Playing;

/// <summary>Watches the character frame by frame against the clear area, and keeps the figures of a run.</summary>
internal sealed class Sight(ClearArea area)
{
    private int _frames;
    private int _framesOut;
    private Breach _worst;
    private string? _worstPlace;
    private bool _measured;

    public ClearArea Area => area;

    /// <summary>The share of the frames in which the character was out of the clear area.</summary>
    public double ShareOut => _frames == 0 ? 0 : (double)_framesOut / _frames;

    /// <summary>The furthest that she rose into the counters, and that she stood down among the buttons.</summary>
    public double Highest { get; private set; }

    /// <inheritdoc cref="Highest"/>
    public double Lowest { get; private set; }

    /// <summary>Looks at the frame just run; at the end of each stretch out of the area, says how far out it went.</summary>
    public string? Watch(Autoplayer player)
    {
        if (!_measured)
        {
            area.Measure();
            _measured = true;
        }

        _frames++;
        var breach = area.Of(player.Character);
        Highest = Math.Max(Highest, breach.Above);
        Lowest = Math.Max(Lowest, breach.Below);
        if (breach.Any)
        {
            _framesOut++;
            if (breach.Above + breach.Below > _worst.Above + _worst.Below || _worstPlace is null)
                (_worst, _worstPlace) = (breach, $"column {(int)player.Column}");
            return null;
        }

        if (_worstPlace is null)
            return null;

        var said = $"{_worst} by {_worstPlace}";
        _worstPlace = null;
        _worst = default;
        return said;
    }
}
