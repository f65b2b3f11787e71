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

    public DesktopHost(GameWindow window, ContentLibrary content)
    {
        window.Sheets.Preload(content, GameContent.OpeningSheets);
        content.LoadScene(GameContent.FIRST_SCENE);
        if (content.Faults.Any())
            throw new FatalException(string.Join(Environment.NewLine, content.Faults));

        _window = window;
        if (content.Load<Sprite>(GameContent.WINDOW_ICON) is { } icon)
            GameWindow.SetIcon(icon.Sheet);

        _speaker = Speaker.Open();
        if (_speaker is null)
            Console.Error.WriteLine("There is no sound device, so the game runs silent.");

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
    }
}
