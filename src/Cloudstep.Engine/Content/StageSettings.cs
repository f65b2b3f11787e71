namespace Cloudstep.Engine.Content;

/// <summary>The names that a game's content agrees on, from settings.yaml.</summary>
public sealed class StageSettings
{
    private LayerMask[]? _meeting;

    [Authored] public List<string> Tags { get; set; } = [];

    /// <summary>Collision layers, 32 at most. An object is on the first unless it names another.</summary>
    [Authored] public List<string> Layers { get; set; } = ["Default"];

    /// <summary>Who meets whom: each entry is a layer followed by the layers that it meets.</summary>
    [Authored] public List<List<string>> Meetings { get; set; } = [];

    /// <summary>Drawing layers, back to front.</summary>
    [Authored] public List<string> SortingLayers { get; set; } = ["Default"];

    public LayerMask Mask(params IEnumerable<string> layers) =>
        layers.Select(name => Layers.IndexOf(name)).Where(layer => layer >= 0)
            .Aggregate(default(LayerMask), (mask, layer) => mask.With(layer));

    internal LayerMask LayersMeeting(int layer) => (_meeting ??= [.. Layers.Select(FindMeeting)])[layer];

    private LayerMask FindMeeting(string layer)
    {
        var named = Meetings.Where(meeting => meeting.FirstOrDefault() == layer).SelectMany(meeting => meeting.Skip(1));
        var naming = Meetings.Where(meeting => meeting.Skip(1).Contains(layer)).Select(meeting => meeting[0]);
        return Mask(named.Concat(naming));
    }
}
