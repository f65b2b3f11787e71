using Cloudstep.Desktop.Drawing;
using Cloudstep.Desktop.Sound;

namespace Cloudstep.Desktop;

/// <summary>Runs the game in a window: time, keys and mouse go in, picture and sound come out.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly GameWindow _window;
    private readonly Stage _stage;
    private readonly Speaker? _speaker;
    private readonly FramePacer _pacer = new();

    public DesktopHost()
    {
        // Reading the content and opening the devices each take a good part of the start, so they overlap.
        var sheets = new SheetCache();
        var reading = Task.Run(() => ReadContent(sheets));
        _window = new GameWindow(GameWindow.UsualSize, hidden: false, sheets);
        _window.Rehearse();
        _speaker = Speaker.Open();
        var content = reading.GetAwaiter().GetResult();

        if (content.Load<Sprite>(GameContent.WINDOW_ICON) is { } icon)
            GameWindow.SetIcon(icon.Sheet);
        if (_speaker is null)
            Console.Error.WriteLine("There is no sound device, so the game runs silent.");
        else
            _speaker.Preload(content.Loaded.OfType<AudioClip>());

        _stage = new Stage(content, GameContent.DataFolder, Random.Shared.Next(), Console.Error.WriteLine);
    }

    public void Run()
    {
        _stage.Scene.Load(GameContent.FIRST_SCENE);
        while (!GameWindow.IsAskedToClose)
        {
            var elapsed = _pacer.WaitForFrame(_stage.Clock.TargetFrameRate);
            Controls.Poll(_stage.Input);
            _stage.Screen.Size = GameWindow.View.Size;
            _stage.RunFrame(elapsed);
            _speaker?.Mirror(_stage.Mixer.Voices);
            _window.Show(_stage);

            // Set only after a frame, so that the first scene comes in at once and shows the loading window.
            _stage.Scene.HoldLoading = _window.Sheets.IsLoading;
        }
    }

    public void Dispose()
    {
        _stage.Dispose();
        _speaker?.Dispose();
        _window.Dispose();
    }

    private static ContentLibrary ReadContent(SheetCache sheets)
    {
        var content = GameContent.Open(GameContent.Read(GameContent.FindFolder()));
        sheets.Preload(content, GameContent.OpeningSheets);
        content.LoadEverything();
        return content.Faults.Any() ? throw new FatalException(string.Join(Environment.NewLine, content.Faults)) : content;
    }
}
