using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// The sprite sheets on the graphics card. Small ones are read at the start and stay. A big one holds the scenery of a place:
/// it is read when first expected or drawn, and takes the room of those that are neither any more.
/// </summary>
internal sealed class SheetCache
{
    private const double MostPixelsOfSmallSheet = 4_500_000;

    private readonly Dictionary<string, LoadedSheet> _sheets = [];
    private readonly HashSet<LoadedSheet> _needed = [];

    public bool IsLoading { get; private set; }

    /// <summary>Begins to read the small sheets, and the named ones whatever their size. Needs no window yet.</summary>
    public void Preload(ContentLibrary content, IReadOnlyList<string> wanted)
    {
        foreach (var sheet in content.LoadSheets().Where(sheet => IsSmall(sheet) || wanted.Contains(sheet.Name)))
            Request(sheet);
    }

    /// <summary>Asks for all of a frame's sheets before any is waited for, so that they are read side by side.</summary>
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

        IsLoading = false;
        foreach (var loaded in _sheets.Values)
            IsLoading |= !loaded.TryUpload();
    }

    /// <summary>Waits for the sheet if it is still being read.</summary>
    public uint TextureOf(SpriteSheet sheet) => Request(sheet).Texture.Id;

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
