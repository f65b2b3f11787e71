using System.Text;

namespace Cloudstep.Engine.Tests;

/// <summary>
/// A stage over a few content files written by the test. The test assembly's own components can be named in them.
/// </summary>
public sealed class Sandbox : HeadlessHost
{
    private const string Settings = """
        tags: [MainCamera, Player]
        layers: [Default, Ground, Ghost]
        meetings: [[Default, Default, Ground]]
        sortingLayers: [Back, Default, Front]
        """;

    private static readonly TypeCatalog Types = new(typeof(Sandbox).Assembly);

    /// <param name="files">
    /// Paths below the content folder, with their texts. A picture's or a sound's text is its bytes, one a character.
    /// </param>
    public Sandbox(params (string Path, string Text)[] files)
        : this(Directory.CreateTempSubdirectory("cloudstep-").FullName, files)
    {
    }

    private Sandbox(string folder, (string Path, string Text)[] files)
        : base(Write(folder, [("settings.yaml", Settings), .. files]), folder)
    {
    }

    public SceneObject Spawn(string template, Vec2? position = null) =>
        Stage.Content.Load<SceneObject>(template)!.Copy(position: position);

    public override void Dispose()
    {
        Directory.Delete(Stage.DataFolder, recursive: true);
        base.Dispose();
    }

    private static ContentLibrary Write(string folder, (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(folder, path))!);
            var encoding = path.EndsWith(".png", StringComparison.Ordinal) || path.EndsWith(".ogg", StringComparison.Ordinal)
                ? Encoding.Latin1
                : Encoding.UTF8;
            File.WriteAllBytes(Path.Join(folder, path), encoding.GetBytes(text));
        }

        return new ContentLibrary(new ContentFolder(folder), Types);
    }
}
