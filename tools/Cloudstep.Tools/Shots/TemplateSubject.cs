/*
 * Loads the name as a scene object, copies it at the origin, lets it settle, then fits the camera
 * round what can be seen or touched.
 */
namespace Cloudstep.Tools.Shots;

/// <summary>A copy of a template, alone before a plain backdrop.</summary>
internal sealed class TemplateSubject : ISubject
{
    private const double SettlingSeconds = 0.25;
    private const double Margin = 0.3;

    private static readonly Color Backdrop = new(0.55f, 0.62f, 0.68f);

    public string Description => "a template, by its path below templates/";

    public bool TryPose(HeadlessHost host, string name)
    {
        if (host.Stage.Content.Load<SceneObject>(name) is not { } template)
            return false;

        var camera = Studio.AddCamera();
        template.Copy(position: Vec2.Zero).Active = true;
        host.Wait(SettlingSeconds);

        var seen = host.Stage.Scene.FindAll<Renderer>().Select(renderer => renderer.Extent).OfType<Rect>()
            .Concat(host.Stage.Scene.FindAll<Collider>().Select(collider => collider.Bounds));
        // With nothing to enclose, the camera's present view stands in, as Aggregate throws on an
        // empty sequence.
        Studio.Frame(camera, seen.DefaultIfEmpty(camera.View).Aggregate((all, next) => all.Including(next)).Grown(Margin));
        // Comes last, since it is sized by the framed view and would otherwise count among the
        // renderers measured.
        Studio.AddBackdrop(camera, Backdrop);
        return true;
    }
}
