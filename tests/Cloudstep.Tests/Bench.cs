namespace Cloudstep.Tests;

/// <summary>For tests of the services by themselves: the real content, on a stage where the game has not started.</summary>
public abstract class Bench : IDisposable
{
    protected HeadlessHost Host { get; } = TestGame.Unstarted(TestGame.NewDataFolder());

    protected Stage Stage => Host.Stage;

    public void Dispose()
    {
        Directory.Delete(Stage.DataFolder, recursive: true);
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An object that stays inactive, and so serves as a template.</summary>
    protected static SceneObject Template(string name, params Component[] components)
    {
        var template = SceneObject.Create(name);
        template.Active = false;
        Array.ForEach(components, component => template.Add(component));
        return template;
    }

    protected static T Child<T>(SceneObject parent, T component) where T : Component =>
        SceneObject.Create(typeof(T).Name, parent).Add(component);
}
