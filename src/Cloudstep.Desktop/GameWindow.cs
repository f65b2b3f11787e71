using System.Diagnostics;
using Cloudstep.Desktop.Drawing;
using Cloudstep.Engine.Hosting;
using Raylib_cs;

namespace Cloudstep.Desktop;

/// <summary>The process's one window, and the 16:9 view inside it.</summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;

    private readonly SheetCache _sheets = new();
    private readonly ListRenderer _renderer;
    private readonly bool _isHidden;
    private readonly Stopwatch _sinceRefreshRead = new();
    private int _refreshRate;
    private bool _isShown;

    /// <summary>The window appears with the first picture that it shows.</summary>
    /// <param name="size">In pixels.</param>
    /// <param name="hidden">For pictures: never shown, with no bars and no wait for the monitor.</param>
    public GameWindow(Vec2 size, bool hidden = false)
    {
        DisplayGuard.Install();
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | (hidden ? 0 : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint));
        Raylib.InitWindow((int)size.X, (int)size.Y, "踏云 Cloudstep");
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        _isHidden = hidden;
        _renderer = new ListRenderer(_sheets);
    }

    public static Vec2 UsualSize => new(1280, 720);

    internal static bool IsAskedToClose => Raylib.WindowShouldClose();

    /// <summary>Whether showing a frame was asked to wait for the monitor's refresh.</summary>
    internal bool IsSyncAsked => !_isHidden;

    /// <summary>Of the monitor that shows the window, 0 where it is not known; read anew each second, for a window moved.</summary>
    internal int RefreshRate
    {
        get
        {
            if (_sinceRefreshRead.IsRunning && _sinceRefreshRead.Elapsed.TotalSeconds < 1)
                return _refreshRate;

            _sinceRefreshRead.Restart();
            return _refreshRate = Math.Max(0, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        }
    }

    /// <summary>In real pixels, of which a dense monitor has several to each of the mouse's.</summary>
    internal static Rect Bounds =>
        new(Vec2.Zero, Vec2.Max(Vec2.One, new Vec2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight())));

    /// <summary>What lies between the bars, in whole pixels from the window's lower left corner.</summary>
    internal static Rect View
    {
        get
        {
            var room = Bounds.Size;
            var size = Whole(UsualSize * Math.Min(room.X / UsualSize.X, room.Y / UsualSize.Y));
            return new Rect(Vec2.Zero, size).Moved(Whole((room - size) / 2));

            static Vec2 Whole(Vec2 v) => new(Math.Round(v.X), Math.Round(v.Y));
        }
    }

    /// <summary>
    /// Has the sheets of the loading window and of the first sight of home read on other threads, to go on the card while the
    /// window waits and in the frames of the loading window. The other small ones follow over the frames after.
    /// </summary>
    public void Preload(List<SpriteSheet> sheets) => _sheets.Preload(sheets, GameContent.OpeningSheets);

    /// <summary>Whether the sheets of the loading window and the first sight of home are all on the graphics card.</summary>
    public bool HasStreamed => _sheets.HasStreamed;

    /// <summary>Draws the stage as it stands and puts the picture on the screen.</summary>
    public void Show(IHostedStage stage)
    {
        if (!_isShown)
        {
            // The first picture is the dearest, with its characters and pictures to put on the card: drawn once unseen, it is
            // there as soon as the window is.
            Draw(stage);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            _isShown = true;
        }

        Draw(stage);
        Raylib.SwapScreenBuffer();
        _sheets.Stream();

        // One piece of the work that a later frame would otherwise wait for, unless the player is waiting already.
        if (!stage.IsLoading && !_renderer.Rehearse())
            _sheets.ReadAhead();
    }

    /// <summary>While the window waits to be shown: readies a shader, and puts what has been read of the sheets on the card.</summary>
    public void GetReady()
    {
        _renderer.Rehearse();
        _sheets.Stream();
    }

    /// <summary>Draws the stage as it stands into a PNG file.</summary>
    public void Photograph(IHostedStage stage, string file)
    {
        Draw(stage);
        var image = Raylib.LoadImageFromScreen();
        var isWritten = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!isWritten)
            throw new FatalException($"The picture cannot be written to {file}.");
    }

    /// <summary>Textures, buffers and shaders all go with the window's context.</summary>
    public void Dispose() => Raylib.CloseWindow();

    internal static void SetIcon(SpriteSheet sheet)
    {
        var image = Raylib.LoadImage(sheet.FilePath);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private void Draw(IHostedStage stage)
    {
        stage.Draw();
        _sheets.Prepare(stage.DrawList.Batches, stage.ExpectedSheets);
        _renderer.Draw(stage.DrawList, _isHidden ? Bounds : View, stage.Clock.Time);
    }
}
