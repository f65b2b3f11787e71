using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// The sprite sheets on the graphics card. One that is drawn is read at once, and one that is only asked for a strip a frame.
/// Small ones stay. A big one holds the scenery of a place, and goes when another comes while it is neither drawn, expected
/// nor on its way in from <see cref="Preload"/>.
/// </summary>
internal sealed class SheetCache
{
    private const double MostPixelsOfSmallSheet = 4_500_000;

    /// <summary>Of a sheet that streams in: what may wait in memory for the card while the next is read, 1 MB.</summary>
    private const int StripsAhead = 1;

    private readonly Dictionary<string, LoadedSheet> _sheets = [];
    private readonly HashSet<LoadedSheet> _needed = [];
    private List<LoadedSheet> _streamed = [];

    /// <summary>
    /// Asks for all the small sheets, and has the named ones read on other threads, whatever their size, as
    /// <see cref="Stream"/> puts them on the card. Touches nothing of the window's.
    /// </summary>
    public void Preload(List<SpriteSheet> sheets, IReadOnlyList<string> names)
    {
        foreach (var sheet in sheets.Where(IsSmall))
            Request(sheet);
        _streamed = [.. sheets.Where(sheet => names.Contains(sheet.Name)).Select(Request)];
        _streamed.ForEach(loaded => loaded.ReadAhead(StripsAhead));
    }

    /// <summary>Whether the sheets that <see cref="Preload"/> named are all on the graphics card.</summary>
    public bool HasStreamed => _streamed.TrueForAll(loaded => loaded.IsWhole);

    /// <summary>Once a frame, before it is drawn.</summary>
    public void Prepare(ReadOnlySpan<DrawBatch> batches, ReadOnlySpan<SpriteSheet> expected)
    {
        var known = _sheets.Count;
        _needed.Clear();
        _needed.UnionWith(_streamed);
        foreach (var sheet in expected)
            _needed.Add(Request(sheet));
        foreach (var batch in batches)
        {
            if (batch.Sheet is { } sheet)
                _needed.Add(Request(sheet));
        }

        if (_sheets.Count > known)
            MakeRoom();
    }

    public uint TextureOf(SpriteSheet sheet) => Request(sheet).Finish();

    /// <summary>Puts on the graphics card what other threads have read of the sheets that <see cref="Preload"/> named.</summary>
    public void Stream() => _streamed.ForEach(loaded => loaded.Stream());

    /// <summary>Reads one strip of a sheet that has been asked for, if any is left.</summary>
    public void ReadAhead()
    {
        foreach (var loaded in _sheets.Values)
        {
            if (loaded.IsWhole)
                continue;

            loaded.ReadStrip();
            return;
        }
    }

    private static bool IsSmall(SpriteSheet sheet) => sheet.Size.X * sheet.Size.Y <= MostPixelsOfSmallSheet;

    private LoadedSheet Request(SpriteSheet sheet) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_sheets, sheet.FilePath, out _) ??= new LoadedSheet(sheet);

    private void MakeRoom()
    {
        foreach (var (file, loaded) in _sheets)
        {
            if (IsSmall(loaded.Sheet) || _needed.Contains(loaded))
                continue;

            loaded.Unload();
            _sheets.Remove(file);
        }
    }
}
