using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// The sprite sheets on the graphics card. One that is drawn is read at once, and one that is only asked for a strip a frame.
/// Small ones stay. A big one holds the scenery of a place, and goes when another comes while it is neither drawn nor expected.
/// </summary>
internal sealed class SheetCache
{
    private const double MostPixelsOfSmallSheet = 4_500_000;

    private readonly Dictionary<string, LoadedSheet> _sheets = [];
    private readonly HashSet<LoadedSheet> _needed = [];

    /// <summary>Asks for all the small sheets, and reads the named ones at once, whatever their size.</summary>
    public void Preload(List<SpriteSheet> sheets, IReadOnlyList<string> wanted)
    {
        foreach (var sheet in sheets.Where(IsSmall))
            Request(sheet);
        LoadedSheet.FinishAll([.. sheets.Where(sheet => wanted.Contains(sheet.Name)).Select(Request)]);
    }

    /// <summary>Once a frame, before it is drawn.</summary>
    public void Prepare(ReadOnlySpan<DrawBatch> batches, ReadOnlySpan<SpriteSheet> expected)
    {
        var known = _sheets.Count;
        _needed.Clear();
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
