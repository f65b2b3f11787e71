/*
 * Checks in one nested template that inheritance, overrides and paths work together, and that a
 * copy's references lead to its own objects.
 */
namespace Cloudstep.Engine.Tests.Content;

public class TemplateTests
{
    [Fact]
    public void A_template_inherits_nests_and_its_copy_refers_to_itself()
    {
        using var box = new Sandbox(
            ("templates/_Lamp.yaml", """
                Pointer: {target: /Bulb, number: 1}
                children:
                  Bulb: {position: [0, 1]}
                """),
            ("templates/Street.yaml", """
                children:
                  Lamp:
                    base: _Lamp
                    position: [5, 0]
                    Pointer: {number: 2, effect: [Wait: 0.1, Hide: ./Bulb]}
                """));

        var pointer = box.Spawn("Street", new Vec2(10, 0)).FindBelow<Pointer>().Single();
        // Street's number 2 replaces the inherited 1, while the target is kept. The bulb stands at
        // 10 + 5 + 0 = 15 across and 0 + 0 + 1 = 1 up.
        Assert.Equal((2, new Vec2(15, 1)), (pointer.number, pointer.target.Position));

        pointer.effect!.Play();
        box.Wait(0.2);
        Assert.False(pointer.target.Active);
    }

    [Authored]
    public sealed class Pointer : Script
    {
        public required SceneObject target;
        public int number;
        public FeedbackPlayer? effect;
    }
}
