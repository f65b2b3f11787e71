namespace Cloudstep.Engine.Hosting;

/// <summary>
/// All that a host needs of a <see cref="Stage"/>: what it feeds, what it runs, what it presents, and the few things it reads
/// to do its own work at the right moment. A window host holds its stage as this and nothing more.
/// </summary>
public interface IHostedStage : IDisposable
{
    ContentLibrary Content { get; }
    Clock Clock { get; }

    /// <summary>Keys and pointer, as the host heard them.</summary>
    InputState Input { get; }

    /// <summary>The size in pixels of the view that the host shows.</summary>
    Screen Screen { get; }

    /// <summary>Filled by <see cref="Draw"/>, for the host to put on the screen.</summary>
    DrawList DrawList { get; }

    /// <summary>The voices that the host sounds after each frame.</summary>
    Mixer Mixer { get; }

    /// <summary>
    /// The sheets that may be needed at any moment, which a host with a graphics card reads ahead; the game names them through
    /// <see cref="Painter.Expect"/>.
    /// </summary>
    ReadOnlySpan<SpriteSheet> ExpectedSheets { get; }

    /// <summary>Whether a scene waits to replace this one: the player is waiting, and a host should do no work ahead.</summary>
    bool IsLoading { get; }

    /// <summary>
    /// Whether the host is ready for the scene of a name: while it is not, a load waits, and the frames go on with the scene
    /// that there is. Until a host says otherwise, it is ready for any.
    /// </summary>
    Func<string, bool> IsReadyFor { get; set; }

    /// <summary>Replaces the scene at the start of a later frame, the first in which the host is ready for it.</summary>
    void Load(string scene);

    void RunFrame(double elapsedSeconds);

    void Draw();
}
