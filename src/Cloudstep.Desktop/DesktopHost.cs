using Cloudstep.Desktop.Mouse;
using Cloudstep.Desktop.Sound;

namespace Cloudstep.Desktop;

/// <summary>Runs the game in a window: time, keys and mouse go in, picture and sound come out.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly GameWindow _window;
    private readonly Stage _stage;
    private readonly Speaker? _speaker;
    private readonly ButtonWatch? _buttons;
    private readonly FramePacer _pacer;

    public DesktopHost()
    {
        // Only this thread may touch the window, so the content is read and built on another meanwhile.
        var reading = Task.Run(() => GameContent.Read(GameContent.FindFolder()));
        var building = Task.Run(async () => Build(await reading));
        _window = new GameWindow(GameWindow.UsualSize);
        _buttons = ButtonWatch.Start();
        _pacer = new FramePacer(_window.IsSyncAsked);
        _speaker = Speaker.Open();
        _window.Preload(GameContent.Open(reading.GetAwaiter().GetResult()));
        var content = building.GetAwaiter().GetResult();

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
            var elapsed = _pacer.WaitForFrame(_stage.Clock.TargetFrameRate, _window.RefreshRate);
            Controls.Poll(_stage.Input, _buttons);
            _stage.Screen.Size = GameWindow.View.Size;
            _stage.RunFrame(elapsed);
            _speaker?.Mirror(_stage.Mixer.Voices);
            _window.Show(_stage);
        }
    }

    public void Dispose()
    {
        _stage.Dispose();
        _speaker?.Dispose();
        _buttons?.Dispose();
        _window.Dispose();
    }

    /// <summary>All of it, so that no frame of a run has a template to build.</summary>
    private static ContentLibrary Build(ContentFolder folder)
    {
        var content = GameContent.Open(folder);
        content.LoadEverything();
        GameContent.RefuseFaults(content);
        return content;
    }
}
