using Cloudstep.Desktop.Mouse;
using Cloudstep.Desktop.Sound;
using Cloudstep.Engine.Hosting;

namespace Cloudstep.Desktop;

/// <summary>Runs the game in a window: time, keys and mouse go in, picture and sound come out.</summary>
internal sealed class DesktopHost : IDisposable
{
    /// <summary>Between two looks at the thread that builds the first scene.</summary>
    private const int WaitMilliseconds = 1;

    private readonly GameWindow _window;
    private readonly IHostedStage _stage;
    private readonly Speaker? _speaker;
    private readonly ButtonWatch? _buttons;
    private readonly FramePacer _pacer;
    private readonly Task _building;
    private bool _isBuilt;

    public DesktopHost()
    {
        // Only this thread may touch the window, so the content is read on another meanwhile, with every sound's headers. The
        // window stays hidden until its first picture: a fault in what the loading window shows, or in any sound, is told
        // before any window is seen, and before the sound library could decode a damaged sound.
        var reading = Task.Run(() =>
        {
            var content = GameContent.Open(GameContent.Read(GameContent.FindFolder()));
            content.LoadSounds();
            return content;
        });
        _window = new GameWindow(GameWindow.UsualSize);
        var content = reading.GetAwaiter().GetResult();
        var icon = content.Load<Sprite>(GameContent.WINDOW_ICON);
        GameContent.LoadLoadingWindow(content);
        GameContent.RefuseFaults(content);

        // The rest is built on another thread: first what the first frame needs, then what the loading window stands in front of.
        var firstScene = Task.Run(() => GameContent.LoadFirstScene(content));
        _building = firstScene.ContinueWith(_ => content.LoadEverything(), TaskScheduler.Default);
        _window.Preload(content.LoadSheets());
        if (icon is not null)
            GameWindow.SetIcon(icon.Sheet);
        _buttons = ButtonWatch.Start();
        _pacer = new FramePacer(_window.IsSyncAsked);
        _speaker = Speaker.Open();
        while (!firstScene.IsCompleted)
        {
            _window.GetReady();
            Thread.Sleep(WaitMilliseconds);
        }

        firstScene.GetAwaiter().GetResult();
        GameContent.RefuseFaults(content);
        if (_speaker is null)
            ErrorOutput.WriteLine("There is no sound device, so the game runs silent.");
        _stage = new Stage(content, GameContent.DataFolder, Random.Shared.Next(), ErrorOutput.WriteLine);
        _stage.IsReadyFor = scene => scene == GameContent.FIRST_SCENE || IsReady();
    }

    public void Run()
    {
        _stage.Load(GameContent.FIRST_SCENE);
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

    /// <summary>Whether all is built, so that no frame of a run has a template to build, and home's pictures are on the card.</summary>
    private bool IsReady()
    {
        if (!_isBuilt && _building.IsCompleted)
        {
            _building.GetAwaiter().GetResult();
            GameContent.RefuseFaults(_stage.Content);
            _speaker?.Preload(_stage.Content.Loaded.OfType<AudioClip>());
            _isBuilt = true;
        }

        return _isBuilt && _window.HasStreamed;
    }
}
