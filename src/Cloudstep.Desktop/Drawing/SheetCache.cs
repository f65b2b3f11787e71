using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// The sprite sheets on the graphics card. Small ones are read at the start and stay. A big one holds the scenery of a place:
/// it is read when first drawn and dropped once that place has been left for a while.
/// </summary>
internal sealed class SheetCache
{
    private const double MostPixelsOfSmallSheet = 4_500_000;

    private static readonly TimeSpan LongestUnused = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, LoadedSheet> _sheets = [];

    public bool IsLoading { get; private set; }

    /// <summary>Begins to read the small sheets, and the named ones whatever their size.</summary>
    public void Preload(ContentLibrary content, IReadOnlyList<string> wanted)
    {
        foreach (var sheet in content.LoadSheets().Where(sheet => IsSmall(sheet) || wanted.Contains(sheet.Name)))
            Request(sheet);
    }

    /// <summary>Asks for all of a frame's sheets before any is waited for, so that they are read side by side.</summary>
    public void Prepare(ReadOnlySpan<DrawBatch> batches)
    {
        var now = Stopwatch.GetTimestamp();
        foreach (var batch in batches)
        {
            if (batch.Sheet is { } sheet)
                Request(sheet).LastUse = now;
        }

        IsLoading = false;
        foreach (var (file, loaded) in _sheets)
        {
            if (!loaded.TryUpload())
            {
                IsLoading = true;
            }
            else if (!IsSmall(loaded.Sheet) && Stopwatch.GetElapsedTime(loaded.LastUse, now) > LongestUnused)
            {
                loaded.Unload();
                _sheets.Remove(file);
            }
        }
    }

    /// <summary>Waits for the sheet if it is still being read.</summary>
    public uint TextureOf(SpriteSheet sheet) => Request(sheet).Texture.Id;

    private static bool IsSmall(SpriteSheet sheet) => sheet.Size.X * sheet.Size.Y <= MostPixelsOfSmallSheet;

    private LoadedSheet Request(SpriteSheet sheet) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_sheets, sheet.FilePath, out _) ??= new LoadedSheet(sheet);
}
