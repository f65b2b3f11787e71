/*
 * Checks how rectangles, rows and fitted bubbles get their places on a canvas of 1280 by 720
 * units, with Y counted from the bottom. Rectangles and label sizes are read right after a change,
 * while the tests of rows play a frame first to have the children arranged. The expected numbers
 * follow from anchors, offsets and sizes in canvas units, multiplied by the screen's scale.
 */
namespace Cloudstep.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Panel leaves a margin of 20 on each side. Group has no rectangle of its own and passes on
    /// Panel's, so Knob's centre is at (1260 - 90, 20 + 90) = (1170, 110).
    /// </summary>
    private const string Corner = """
        Panel:
          UIRect: {fill: true, size: -40}
          children:
            Group: {children: {Knob: {UIRect: {anchor: [1, 0], at: [-90, 90], size: 100}}}}
        Small: {UIRect: {anchor: 0, pivot: 0, size: 300}}
        """;

    [Fact]
    public void A_rectangle_follows_its_anchor_through_resizing_and_a_change_of_parent()
    {
        using var bench = new CanvasBench(Corner);
        var knob = bench["Panel/Group/Knob"].Get<UIRect>();
        Assert.Equal(Rect.Around(new Vec2(1170, 110), new Vec2(100, 100)), knob.WorldRect);

        bench.Stage.Screen.Size = new Vec2(2560, 1440);
        Assert.Equal(Rect.Around(new Vec2(2340, 220), new Vec2(200, 200)), knob.WorldRect);

        var panel = bench["Panel"].Get<UIRect>();
        // Offsets are in canvas units, positions in screen units. The right edge moves to 1280 -
        // 120 = 1160, and at twice the size Knob lands at (1160 - 90) * 2 = 2140.
        panel.OffsetMax = new Vec2(-120, 0);
        Assert.Equal(new Vec2(20, 20), panel.OffsetMin);
        Assert.Equal(new Vec2(2140, 220), knob.Position);

        // The anchored position is kept, not the place on the screen: in Small, 300 wide, it gives
        // (300 - 90) * 2 = 420.
        knob.Object.SetParent(bench["Small"]);
        Assert.Equal(new Vec2(420, 180), knob.Position);
    }

    [Fact]
    public void A_world_position_set_from_code_becomes_the_anchored_one()
    {
        using var bench = new CanvasBench(Corner);
        var knob = bench["Panel/Group/Knob"].Get<UIRect>();
        knob.Position = new Vec2(1000, 500);
        bench.Host.Frame();

        Assert.Equal(new Vec2(1000, 500), knob.WorldRect.Center);
        // Measured from Panel's lower right corner at (1260, 20): 1000 - 1260 and 500 - 20.
        Assert.Equal(new Vec2(-260, 480), knob.AnchoredPosition);
    }

    [Fact]
    public void A_row_stays_centred_and_closes_the_gap_of_a_hidden_child()
    {
        using var bench = new CanvasBench("Buttons: {Row: {pitch: 100}, children: {A: {}, B: {}, C: {}}}");
        bench.Host.Frame();
        Assert.Equal([540, 640, 740], [X("A"), X("B"), X("C")]);

        bench["Buttons/B"].Active = false;
        bench.Host.Frame();
        Assert.Equal([590, 690], [X("A"), X("C")]);

        double X(string child) => bench[$"Buttons/{child}"].Position.X;
    }

    [Fact]
    public void A_row_with_a_gap_lines_its_children_up_by_their_widths_and_shrinks_them_alike_but_never_the_gap()
    {
        using var bench = new CanvasBench("""
            Line:
              UIRect: {size: [300, 40]}
              Row: {gap: 10}
              children:
                A: {UIRect: {size: [100, 20]}}
                B: {UIRect: {pivot: [0, 0.5], size: [50, 20]}}
                C: {UIRect: {size: [30, 20]}}
            """);
        bench.Host.Frame();
        // Widths and gaps make 100 + 50 + 30 + 2 * 10 = 200, centred on 640. B's pivot is on its
        // left edge, so children must be placed by their edges and not by their positions.
        Assert.Equal([(540, 640), (650, 700), (710, 740)], Spans("A", "B", "C"));

        bench["Line/B"].Active = false;
        bench.Host.Frame();
        Assert.Equal([(570, 670), (680, 710)], Spans("A", "C"));

        bench["Line/B"].Active = true;
        // The widths now sum to 450, but the row's 300 less two gaps leaves 280. All three shrink
        // by 280 / 450, which keeps their proportions.
        bench["Line/A"].Get<UIRect>().Size = new Vec2(370, 20);
        bench.Host.Frame();
        var spans = Spans("A", "B", "C");
        Assert.Equal((490, 790), (spans[0].Left, spans[2].Right));
        Assert.Equal([10, 10], [spans[1].Left - spans[0].Right, spans[2].Left - spans[1].Right]);
        Assert.Equal(370.0 / 30, (spans[0].Right - spans[0].Left) / (spans[2].Right - spans[2].Left), precision: 4);

        List<(double Left, double Right)> Spans(params string[] children) => children
            .Select(child => bench[$"Line/{child}"].Get<UIRect>().WorldRect)
            .Select(area => (Math.Round(area.Min.X, 6), Math.Round(area.Max.X, 6))).ToList();
    }

    [Fact]
    public void A_bubble_grows_with_its_text_and_then_wraps()
    {
        using var bench = new CanvasBench("""
            Bubble:
              UIRect:
              LabelFitter: {label: ./Text, padding: 10, maxWidth: 100}
              children: {Text: {Label: {size: 20}}}
            """);
        var bubble = bench["Bubble"].Get<UIRect>();
        var label = bench["Bubble/Text"].Get<Label>();

        label.Text = "踏云";
        // Two characters of 20 plus a padding of 10 on either side make 60.
        Assert.Equal(new Vec2(60, 40), bubble.Rect.Size);

        label.Text = "踏云踏云踏";
        // Five characters would need 120, so the bubble stops at 100. That leaves 80 for the text,
        // four characters a line, and hence a second line.
        Assert.Equal(100, bubble.Rect.Width);
        Assert.InRange(bubble.Rect.Height, 60, 70);
        Assert.False(label.Overflows);
    }
}
