using System.Runtime.CompilerServices;

namespace Cloudstep.Engine.Hosting;

/// <summary>
/// Runs a game without a window, on a hand-driven clock, as fast as the machine allows. An error line that nobody takes
/// with <see cref="TakeErrors"/> is a failure: it is thrown at the end of the frame, or of the host.
/// </summary>
public class HeadlessHost : IDisposable
{
    private readonly List<string> _errors = [];

    public HeadlessHost(ContentLibrary content, string dataFolder, int seed = 1) =>
        Stage = new Stage(content, dataFolder, seed, _errors.Add);

    public Stage Stage { get; }

    /// <summary>The stage as a window host sees it: what a test asks of it in that host's place, and each frame's trip.</summary>
    public IHostedStage Hosted => Stage;

    /// <summary>Frames per second of real time.</summary>
    public double FrameRate { get; set; } = 120;

    /// <summary>Whether each frame also fills the draw list.</summary>
    public bool Draws { get; set; }

    /// <summary>Whether error lines pile up for <see cref="TakeErrors"/> instead of failing the frame.</summary>
    public bool CollectsErrors { get; set; }

    public void Frame() => Frame(1 / FrameRate);

    public void Frame(double seconds)
    {
        Hosted.RunFrame(seconds);
        if (Draws)
            Hosted.Draw();
        if (!CollectsErrors)
            ThrowOnErrors();
    }

    /// <summary>Tells a component of a meeting with another collider, as a physics step does, at a relative velocity of the
    /// caller's choosing: one that no real move would meet exactly.</summary>
    public static void Contact(Component component, Collider other, Vec2 relativeVelocity) =>
        component.Call(new Contact(other, relativeVelocity), static (component, contact) => component.OnContact(contact));

    /// <summary>Lets real time pass.</summary>
    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds * FrameRate); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs frames until the condition holds, and throws if that takes more than the given real time.</summary>
    public void WaitUntil(Func<bool> condition, double mostSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Stage.Clock.RealTime + mostSeconds;
        while (!condition())
        {
            if (Stage.Clock.RealTime > deadline)
                throw new TimeoutException($"Still waiting for {what}");
            Frame();
        }
    }

    /// <summary>Presses a key and runs the frame that sees it.</summary>
    public void Press(Key key)
    {
        Stage.Input.ReportKey(key, isDown: true);
        Frame();
    }

    public void Release(Key key)
    {
        Stage.Input.ReportKey(key, isDown: false);
        Frame();
    }

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Presses and releases the pointer at a point in pixels from the view's lower left corner.</summary>
    public void Click(Vec2 point)
    {
        Stage.Input.PointerPosition = point;
        Stage.Input.ReportPointer(isDown: true);
        Frame();
        Stage.Input.ReportPointer(isDown: false);
        Frame();
    }

    public List<string> TakeErrors()
    {
        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    private void ThrowOnErrors()
    {
        if (_errors.Count > 0)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', TakeErrors())}");
    }
}
