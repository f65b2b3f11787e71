/*
 * Builds assets from baked files and the documents that index them, by the type asked for. Sounds,
 * fonts and sheets go through LoadFile, which turns a failed read into a fault; a sprite is cut
 * from its sheet, and a sequence gathers numbered sprites. All but sequences are kept by the
 * library's Once under their path, a build's null too, so a missing asset is not looked for again.
 */
namespace Cloudstep.Engine.Content;

/// <summary>Loads the assets that stand on baked files: sprites, their animations, sounds and fonts.</summary>
internal sealed class MediaReader(ContentLibrary library)
{
    private const string SoundFolder = "sounds/";
    private const string SoundEnding = ".ogg";

    public object? Load(Type type, string name) =>
        type == typeof(Sprite) ? LoadSprite(name)
        : type == typeof(SpriteSequence) ? LoadSequence(name)
        : type == typeof(AnimationController) ? library.Once($"animations/{name}", () => ReadController(name))
        : type == typeof(AudioClip) ? LoadFile(SoundFolder + name, SoundEnding, AudioClip.Read)
        : type == typeof(Font) ? LoadFile($"fonts/{name}", ".ttf", Font.Read)
        : null;

    /// <summary>The name of the sound that a file of the folder holds, or null.</summary>
    public static string? SoundName(string file) =>
        file.StartsWith(SoundFolder, StringComparison.Ordinal) && file.EndsWith(SoundEnding, StringComparison.Ordinal)
            ? file[SoundFolder.Length..^SoundEnding.Length]
            : null;

    public SpriteSheet? LoadSheet(string name, MapNode index) =>
        LoadFile($"sprites/{name}", ".png", (path, file) => ReadSheet(path, file, index));

    /// <summary>Only the file's header is read: its size is held against the index, and so is every sprite's rect.</summary>
    private SpriteSheet ReadSheet(string path, Stream file, MapNode index)
    {
        // Without "size" the whole index stands in, so a mismatch still has a line to be reported
        // at.
        var sizeNode = index["size"] ?? index;
        var size = new Binder(library).Read<Vec2>(sizeNode);
        var (width, height) = PngHeader.Read(file);
        if (size != new Vec2(width, height))
            library.Report(sizeNode.Place, $"the picture is {width} by {height} pixels, not {size.X} by {size.Y}");

        foreach (var (spriteName, row) in (index["sprites"] as MapNode)?.Entries ?? [])
        {
            // Passes over rows without a rect of four numbers and those that fit. Touching the
            // edge is allowed: on a sheet 256 wide, x 200 with width 56 ends at 256 and passes,
            // while width 57 is reported.
            if ((row as MapNode)?["rect"] is not { } rect
                || new Binder(library).Read<List<double>>(rect) is not [var x, var y, var w, var h]
                || (x >= 0 && y >= 0 && w > 0 && h > 0 && x + w <= width && y + h <= height))
            {
                continue;
            }

            library.Report(rect.Place, $"'{spriteName}' [{x}, {y}, {w}, {h}] is not all on its sheet of {width} by {height}");
        }

        return new SpriteSheet(path, size);
    }

    /// <summary>
    /// A missing file gives null without a fault. The stream closes when the build returns, so the
    /// read function must take all it needs before then.
    /// </summary>
    private T? LoadFile<T>(string path, string ending, Func<string, Stream, T> read) where T : Asset => library.Once(path, () =>
    {
        if (!library.Folder.Files.Contains(path + ending))
            return null;

        try
        {
            using var file = library.Folder.Open(path + ending);
            var asset = read(Path.Join(library.Folder.Path, path + ending), file);
            asset.Name = Path.GetFileName(path);
            return asset;
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or ArgumentException or InvalidOperationException)
        {
            library.Report(new Place(path + ending, 1), $"cannot be read: {exception.Message}");
            return null;
        }
    });

    /// <summary>A sprite is named "sheet/name".</summary>
    private Sprite? LoadSprite(string name) => library.Once($"sprites/{name}", () =>
    {
        // Needs exactly one slash: "hero/run_0" is sprite "run_0" of sheet "hero". Anything not
        // found gives null unreported, which LoadSequence relies on to find its end.
        if (name.Split('/') is not [var sheetName, var spriteName]
            || library.Folder.Find($"sprites/{sheetName}") is not { } index
            || (index["sprites"] as MapNode)?[spriteName] is not { } row)
        {
            return null;
        }

        if (LoadSheet(sheetName, index) is not { } sheet)
            return null;
        return new Binder(library).Read<SheetEntry>(row)?.ToSprite(sheet, name);
    });

    private SpriteSequence? LoadSequence(string name)
    {
        // Frames count up from 0 and stop at the first gap: with run_0, run_1 and run_3,
        // "hero/run" has two frames. Each call makes a new sequence over the same kept sprites.
        List<Sprite> frames = [];
        while (LoadSprite($"{name}_{frames.Count}") is { } frame)
            frames.Add(frame);
        return frames.Count > 0 ? new SpriteSequence(frames) { Name = name } : null;
    }

    private AnimationController? ReadController(string name)
    {
        if (library.Folder.Find($"animations/{name}") is not { } document)
            return null;

        var controller = new AnimationController { Name = name };
        if (document["clips"] is not MapNode { Entries.Count: > 0 } clips)
        {
            library.Report(document.Place, "an animation needs 'clips'");
            return controller;
        }

        foreach (var (clipName, fields) in clips.Entries)
        {
            // A clip without frames is left out, and the others still load.
            if (new Binder(library).Read<AnimationClip>(fields) is not { Frames: not null } clip)
                continue;

            clip.Name = clipName;
            controller.Clips.Add(clip);
        }

        return controller;
    }

    /// <summary>One line of a sheet's index, in pixels with y pointing down.</summary>
    private sealed class SheetEntry
    {
        [Authored] public List<double> Rect { get; set; } = [];
        [Authored] public Vec2 Pivot { get; set; }
        [Authored] public double PixelsPerUnit { get; set; } = 200;
        [Authored] public List<double> Slice { get; set; } = [0, 0, 0, 0];

        public Sprite? ToSprite(SpriteSheet sheet, string name)
        {
            if (Rect is not [var x, var y, var width, var height] || Slice is not [var left, var top, var right, var bottom])
                return null;

            var size = new Vec2(width, height);
            // The pivot is measured down from the rect's top left, while bounds have y up and the
            // pivot at zero. For 100 by 100 pixels, pivot (50, 80) and 200 pixels per unit, the
            // lower left is (-50, -20), so bounds run from (-0.25, -0.1) to (0.25, 0.4).
            var lowerLeft = new Vec2(-Pivot.X, Pivot.Y - height);
            // Slice insets become fractions of the size, bottom first as y points up: [10, 20, 10,
            // 30] on 100 by 100 gives (0.1, 0.3) to (0.9, 0.8).
            return new Sprite(
                sheet,
                pixels: new Rect(Vec2.Zero, size).Moved(new Vec2(x, y)),
                bounds: new Rect(lowerLeft / PixelsPerUnit, (lowerLeft + size) / PixelsPerUnit),
                stretchable: new Rect(new Vec2(left, bottom) / size, Vec2.One - new Vec2(right, top) / size))
            { Name = name };
        }
    }
}
