/*
 * Checks which control hears a press, click or drag. The tests report pointer changes to the
 * stage's input, play frames so that they are handled, and collect the controls' events in a list.
 * The topmost image that blocks the pointer decides: the event goes to a handler on it or on one
 * of its parents, and never to what merely lies behind.
 */
namespace Cloudstep.Engine.Tests.UI;

public class PointerTests
{
    /// <summary>
    /// Shade fills the screen, Panel spans 440 to 840 across and Switch 590 to 690. Box catches the
    /// pointer for the Toggle above it in the tree. Panel itself has no handler, so a click at x =
    /// 500 is swallowed and does not reach Shade.
    /// </summary>
    private const string Dialog = """
        Shade: {Image: {}, Button: {}}
        Panel:
          UIRect: {size: 400}
          Image: {blocksPointer: true}
          children:
            Switch:
              UIRect: {size: 100}
              Toggle: {checkMark: ./Mark}
              children: {Box: {Image: {blocksPointer: true}}, Mark: {Image: {}}}
        """;

    private static readonly Vec2 Middle = new(640, 360);

    [Fact]
    public void A_click_goes_to_the_handler_above_the_topmost_blocker()
    {
        using var bench = new CanvasBench(Dialog);
        List<string> heard = [];
        bench["Shade"].Get<Button>().Clicked += () => heard.Add("shade");
        bench["Panel/Switch"].Get<Toggle>().Changed += on => heard.Add($"switch {on}");
        Assert.False(bench["Panel/Switch/Mark"].Active);

        bench.Host.Click(Middle);
        bench.Host.Click(new Vec2(500, 360));
        bench.Host.Click(new Vec2(100, 360));
        Assert.True(bench["Panel/Switch/Mark"].Active);

        // With Panel gone, nothing covers Shade in the middle any more, which accounts for the
        // second "shade".
        bench["Panel"].Destroy();
        bench.Host.Click(Middle);
        Assert.Equal(["switch True", "shade", "shade"], heard);
    }

    [Fact]
    public void Clicks_reported_before_a_frame_each_go_where_they_happened_though_the_pointer_has_left()
    {
        using var bench = new CanvasBench(Dialog);
        List<string> heard = [];
        bench["Shade"].Get<Button>().Clicked += () => heard.Add("shade");
        bench["Panel/Switch"].Get<Toggle>().Changed += on => heard.Add($"switch {on}");
        var input = bench.Stage.Input;

        foreach (var place in new[] { Middle, new Vec2(100, 360) })
        {
            input.ReportPointer(isDown: true, place);
            input.ReportPointer(isDown: false, place);
        }

        // The pointer now rests on bare Panel, where a click is heard by nobody, so both events
        // must come from the reported places. Four changes are waiting, and four frames suffice
        // even at one change a frame.
        input.PointerPosition = new Vec2(500, 360);
        for (var frame = 0; frame < 4; frame++)
            bench.Host.Frame();
        Assert.Equal(["switch True", "shade"], heard);
    }

    [Fact]
    public void A_press_released_elsewhere_or_on_a_control_that_went_to_sleep_is_no_click()
    {
        using var bench = new CanvasBench(Dialog);
        var toggle = bench["Panel/Switch"].Get<Toggle>();
        bench["Shade"].Get<Button>().Clicked += () => Assert.Fail("The shade was never pressed.");

        bench.Point(640, 360, isDown: true);
        bench.Point(100, 360, isDown: false);
        Assert.False(toggle.IsOn);

        bench.Point(640, 360, isDown: true);
        // The press has already been taken, so the release must check again whether the control is
        // still enabled.
        toggle.Enabled = false;
        bench.Point(640, 360, isDown: false);
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_and_reports_only_changes()
    {
        using var bench = new CanvasBench("""
            Volume:
              UIRect: {size: [200, 20]}
              Image:
              Slider: {value: 5, maxValue: 10, fill: ./Fill, knob: ./Knob}
              children: {Fill: {UIRect: {fill: true}}, Knob: {UIRect: {size: 30}}}
            """);
        var slider = bench["Volume"].Get<Slider>();
        List<float> values = [];
        slider.Changed += values.Add;
        Assert.Equal(100, bench["Volume/Fill"].Get<UIRect>().Rect.Width);

        // The slider runs from 540 to 740, so 590 is a quarter of the way: 2.5 of 10.
        bench.Point(590, 360, isDown: true);
        Assert.Equal(new Vec2(590, 360), bench["Volume/Knob"].Position);
        bench.Point(1000, 50, isDown: true);
        // The drag goes on outside the slider, but the value is already at its limit of 10 and
        // nothing is reported.
        bench.Point(1100, 50, isDown: true);
        bench.Point(1100, 50, isDown: false);
        bench.Point(640, 360, isDown: false);
        slider.Value = 10;
        // A value set from code is reported as well, provided that it differs; the 10 before it
        // did not.
        slider.Value = 1;
        slider.Interactable = false;
        bench.Host.Click(Middle);

        Assert.Equal([2.5f, 10, 1], values);
    }

    [Fact]
    public void A_higher_canvas_takes_presses_except_where_its_mask_refuses_them()
    {
        using var bench = new CanvasBench(Dialog, ("templates/Cover.yaml", """
            Canvas: {order: 1}
            children:
              Slit: {UIRect: {size: 50}, Mask: {}, children: {Sheet: {UIRect: {size: 2000}, Image: {blocksPointer: true}}}}
            """));
        bench.Host.Spawn("Cover");

        Assert.Equal("Sheet", bench.Stage.Pointer.HitAt(Middle)?.Object.Name);
        // Sheet is 2000 wide, but the mask of Slit lets it take the pointer only from 615 to 665.
        // At 680 the press falls through to Box on the lower canvas.
        Assert.Equal("Box", bench.Stage.Pointer.HitAt(new Vec2(680, 360))?.Object.Name);
    }
}
