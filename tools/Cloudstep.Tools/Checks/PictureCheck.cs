/*
 * Decodes every row of each sprite sheet and reports the sheets that fail. The decoding runs in
 * parallel, with each sheet writing only its own slot of the fault array; reporting follows on one
 * thread, in the order of the sheets.
 */
using Cloudstep.Desktop.Drawing;

namespace Cloudstep.Tools.Checks;

/// <summary>Every sheet reads to its last row, as the game will read it a strip at a time, long after the start.</summary>
internal sealed class PictureCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        var sheets = content.LoadSheets();
        var faults = new string?[sheets.Count];
        Parallel.For(0, sheets.Count, i => faults[i] = Decode(sheets[i]));
        foreach (var (sheet, fault) in sheets.Zip(faults))
        {
            if (fault is not null)
            {
                var file = Path.GetRelativePath(content.Folder.Path, sheet.FilePath).Replace('\\', '/');
                content.Report(new Place(file, 1), $"cannot be decoded: {fault}");
            }
        }
    }

    private static string? Decode(SpriteSheet sheet)
    {
        // Other kinds of exception are not turned into faults and stop the check.
        try
        {
            using var rows = new PngRows(sheet.FilePath);
            // One buffer serves all rows, as the pixels are not kept.
            var row = new uint[rows.Width];
            for (var y = 0; y < rows.Height; y++)
                rows.Read(row);
            return null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
