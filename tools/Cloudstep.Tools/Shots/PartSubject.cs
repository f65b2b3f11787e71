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
        var content = host.Stage.Content;
        if (content.Load<WorldPartConfig>(name) is not { } part)
            return false;

        Studio.FrameStrip(Studio.AddCamera(), Area, UsualWidth);
        var world = PartNames.WorldOf(content, name).asset.Get<WorldView>();
        Studio.SpreadScenery(world.backdrop!.FindChild("Sky")!, world.bgTemplate, Area);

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
}
