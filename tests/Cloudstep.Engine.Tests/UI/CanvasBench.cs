/*
 * Builds a Sandbox whose Root template holds the YAML of a test, spawns it, and gives access to
 * its objects by path. Draw returns what the stage paints without running a frame, while Point
 * sets the pointer and then plays one. The Sandbox owns the stage and ends with the bench.
 */
namespace Cloudstep.Engine.Tests.UI;

/// <summary>A screen canvas with the given children, the game's font, and the sprites "ui/plain" and "ui/frame".</summary>
internal sealed class CanvasBench : IDisposable
{
    private const string FontFile = "fonts/Cloudstep.ttf";

    private const string Sheet = """
        size: [100, 100]
        sprites:
          plain: {rect: [0, 0, 100, 100]}
          frame: {rect: [0, 0, 100, 100], slice: [20, 20, 20, 20]}
        """;

    private readonly SceneObject _root;

    public CanvasBench(string children, params (string Path, string Text)[] files)
    {
        // Each further line of the children is indented by two spaces, so that a multi-line text
        // stays nested under "children:".
        var template = $"Canvas:\nchildren:\n  {children.ReplaceLineEndings("\n  ")}";
        Host = new Sandbox(
            [("templates/Root.yaml", template), ("sprites/ui.yaml", Sheet), ("sprites/ui.png", Media.Png(100, 100)), (FontFile, ""), .. files]);
        var font = Path.Join(AppContext.BaseDirectory, FontFile);
        // The real font replaces its listed entry before Root is spawned, so that labels find it
        // from the start.
        File.Copy(font, Path.Join(Stage.Content.Folder.Path, FontFile), overwrite: true);
        _root = Host.Spawn("Root");
    }

    public Sandbox Host { get; }
    public Stage Stage => Host.Stage;

    public SceneObject this[string path] => _root.FindChild(path)!;

    public DrawList Draw()
    {
        Stage.Draw();
        return Stage.DrawList;
    }

    public void Point(double x, double y, bool isDown)
    {
        Stage.Input.PointerPosition = new Vec2(x, y);
        Stage.Input.ReportPointer(isDown);
        Host.Frame();
    }

    public void Dispose() => Host.Dispose();
}
