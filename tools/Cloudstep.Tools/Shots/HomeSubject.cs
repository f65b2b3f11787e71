using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Shots;

/// <summary>The whole home as a new player finds it, its stretches side by side, without the controls.</summary>
internal sealed class HomeSubject : ISubject
{
    private const string Name = "home";
    private const double UsualWidth = 3840;
    private const double SettlingSeconds = 1;

    public string Description => $"'{Name}', from end to end";

    public bool TryPose(HeadlessHost host, string name)
    {
        if (name != Name)
            return false;

        var character = new Autoplayer(host, Studio.Seed).Character;
        UIManager.Instance.CloseAll();
        host.Wait(SettlingSeconds);

        var camera = Camera.Main!;
        var stretches = host.Stage.Scene.FindAll<CameraBoxCom>().OrderBy(box => box.Position.X).ToList();
        var heavens = stretches[0].couldBox.Object;

        // The others close up to the character's stretch, the one that the heavens are over.
        var before = stretches.TakeWhile(box => !box.Collider!.Bounds.Contains(character.Position));
        var left = CameraBoxCom.SingleCollider!.Bounds.Min.X - before.Sum(box => box.Collider!.Bounds.Width);
        var right = left;
        foreach (var box in stretches)
        {
            var width = box.Collider!.Bounds.Width;
            box.Position += Vec2.Right * (right - box.Collider!.Bounds.Min.X);
            right += width;
        }

        var area = new Rect(camera.View.Min with { X = left }, camera.View.Max with { X = right });
        Studio.FrameStrip(camera, area, UsualWidth);
        Studio.SpreadScenery(heavens.FindChild("Sky")!, heavens.FindChild("Skyline")!, area);
        heavens.Active = false;
        return true;
    }
}
