using Cloudstep.Desktop;
using Cloudstep.Parts;
using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Shots;

/// <summary>A whole world part with all that it can hold, in front of its place's sky.</summary>
internal sealed class PartSubject : ISubject
{
    private const double UsualWidth = 1920;

    /// <summary>Long enough for a zone to fill with its particles.</summary>
    private const double SettlingSeconds = 1;

    private static readonly Rect Area = new(PartGrid.Corner(0, PartGrid.Rows), PartGrid.Corner(PartGrid.Columns, 0));

    public string Description => "a world part, such as parts/ridge/Camp";

    public bool TryPose(HeadlessHost host, string name)
    {
        var (content, screen) = (host.Stage.Content, host.Stage.Screen);
        if (content.Load<WorldPartConfig>(name) is not { } part)
            return false;

        var width = screen.Size == GameWindow.UsualSize ? UsualWidth : screen.Size.X;
        screen.Size = new Vec2(width, Math.Round(width * Area.Height / Area.Width));
        Studio.Frame(Studio.AddCamera(), Area);
        AddScenery(PartNames.WorldOf(content, name).asset.Get<WorldView>());

        Authoring.IsOn = true;
        var copy = part.asset.Copy(position: Vec2.Zero);

        // Everything stays where the grid has it.
        foreach (var component in copy.FindBelow<Component>().Where(one => one is MovementCom or MonsterView or FeedbackPlayer))
            component.Enabled = false;
        foreach (var mover in copy.FindBelow<MovementCom>())
            mover.SetForward(-1);
        foreach (var hidden in copy.FindBelow<SwitchView>().Select(button => button.needDisplay).OfType<SceneObject>())
            hidden.Active = true;

        host.Wait(SettlingSeconds);
        return true;
    }

    private static void AddScenery(WorldView world)
    {
        var sky = world.cameraScene.FindChild("Sky")!.Copy(position: Area.Center);
        sky.LocalScale = Vec2.One * (Area.Width / sky.Get<SpriteRenderer>().Sprite!.Bounds.Width);
        for (var x = 0.0; x < Area.Width + world.bgWidth / 2; x += world.bgWidth)
            world.bgTemplate.Copy(position: new Vec2(x, Area.Min.Y));
    }
}
