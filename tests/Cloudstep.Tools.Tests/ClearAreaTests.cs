using Cloudstep.Parts;
using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Tests;

public class ClearAreaTests
{
    [Fact]
    public void One_caught_on_a_pits_far_edge_just_below_its_top_is_lifted_onto_it_and_never_stands_among_the_buttons()
    {
        using var host = new ScratchHost(new Draft().Pit(10, 4).Read()) { FrameRate = 1 / Clock.StepLength };
        var player = new Autoplayer(host, seed: 1);
        player.Enter(PartNames.LaidFrom(host.Stage.Content, Draft.Name));
        host.Frame();
        var area = new ClearArea(host.Stage);
        area.Measure();

        // Her middle at the far wall's face, whose turf reaches 0.1 past its cell, and her feet a little below its top: walls
        // stop only the middle half of her.
        var character = player.Character;
        var part = host.Stage.Scene.FindAll<WorldView>().Single().Parts[1];
        var face = part.Position.X + (14 * PartGrid.Tile) - 0.1;
        character.Position = new Vec2(face, area.Floor + character.Movement.HalfHeight - 0.35);
        character.Movement.velocity = Vec2.Down;
        List<EMovementState> states = [];
        for (var frame = 0; frame < 20; frame++)
        {
            host.Frame();
            states.Add(character.Movement.State);
            Assert.Equal(0, area.Of(character).Below);
        }

        Assert.Equal(EMovementState.Ground, states[0]);
        Assert.Equal(area.Floor, character.Position.Y - character.Movement.HalfHeight, 0.01);
    }
}
