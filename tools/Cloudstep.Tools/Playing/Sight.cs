namespace Cloudstep.Tools.Playing;

/// <summary>Watches the character frame by frame against the clear area, and keeps the figures of a run.</summary>
internal sealed class Sight(ClearArea area)
{
    private int _frames;
    private int _framesOut;
    private Breach _worst;
    private string? _worstPlace;
    private bool _measured;
    private readonly HashSet<string> _hidden = [];

    public ClearArea Area => area;

    /// <summary>The share of the frames in which the character was out of the clear area.</summary>
    public double ShareOut => _frames == 0 ? 0 : (double)_framesOut / _frames;

    /// <summary>Each text or thing that was hidden at least once, and each text too small to read.</summary>
    public IEnumerable<string> Hidden => _hidden.Concat(area.Unreadable());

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
        if (area.Hidden(player.Character) is { } hidden && _hidden.Add(hidden[..hidden.IndexOf(" is ", StringComparison.Ordinal)]))
            return hidden;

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
