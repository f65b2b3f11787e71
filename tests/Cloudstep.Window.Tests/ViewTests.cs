/*
 * Runs the game in a window on small scenes given as scenes/Launch.yaml and checks the pixels it
 * shows. Each test starts the game on its own installation, waits until a few telltale pixels
 * appear, then asserts on that picture or goes on with input. Scene places count from the centre
 * with y upwards, pixels from the top left with y downwards, so moving something in a scene moves
 * the expected numbers too.
 */
namespace Cloudstep.Window.Tests;

public class ViewTests
{
    private const int Black = 0x000000;
    private const int Blue = 0x0000FF;
    private const int Green = 0x00FF00;
    private const int Red = 0xFF0000;

    private const string Board = """
        Canvas: {}
        Image: {sprite: fx/pixel, color: "#0000ff"}
        children:
          Switch:
            UIRect: {at: [480, 240], size: 80}
            Image: {sprite: fx/pixel, color: "#ffffff80"}
            Toggle: {checkMark: ./Mark}
            children:
              Mark: {Image: {sprite: fx/pixel, color: "#00ff00"}}
          Porthole:
            UIRect: {size: 200}
            Image: {sprite: ui/disc}
            Mask: {showImage: false}
            children:
              Fill: {UIRect: {size: 400}, Image: {sprite: fx/pixel, color: "#ff0000"}}
          Word:
            UIRect: {at: [-400, 0], size: 200}
            Label: {text: 云, size: 100, color: "#00ff00", outlineColor: "#ff0000", outlineWidth: 4}
        """;

    [WindowFact]
    public void Window_blends_masks_and_writes()
    {
        using var installation = new Installation(("scenes/Launch.yaml", Board));
        using var game = new RunningGame(installation);

        var picture = game.WaitToSee(picture => picture.Shows(0, 0, Blue) && picture.Shows(1279, 719, Blue));

        // The switch at [480, 240] lies at (640 + 480, 360 - 240). White at alpha 0x80 over blue
        // gives 128 in red and green and leaves blue at 255.
        Assert.True(picture.Shows(1120, 120, 0x8080FF));
        // The disc's radius is 100, so it lets through π · 100² of the 400² pixels, which is π /
        // 16.
        Assert.Equal(Math.PI / 16, picture.ShareOf(Red, Rect.Around(new Vec2(640, 360), new Vec2(400, 400))), tolerance: 0.02);
        var word = Rect.Around(new Vec2(240, 360), new Vec2(110, 110));
        Assert.InRange(picture.ShareOf(Green, word), 0.05, 0.3);
        Assert.InRange(picture.ShareOf(Red, word), 0.05, 0.3);
    }

    /// <summary>A shade with a round hole, as the tutorial's spotlight is made.</summary>
    private const string Spotlight = """
        Canvas: {}
        Image: {sprite: fx/pixel, color: "#0000ff"}
        children:
          Hole:
            UIRect: {size: 200}
            Image: {sprite: ui/disc}
            UIInvertMask: {showImage: false}
            children:
              Shade: {UIRect: {size: 400}, UIInvertImage: {sprite: fx/pixel, color: "#ff0000"}}
        """;

    [WindowFact]
    public void An_inverted_image_shows_only_outside_its_mask()
    {
        using var installation = new Installation(("scenes/Launch.yaml", Spotlight));
        using var game = new RunningGame(installation);

        // The shade begins at x = 440 and the hole at 540, so 445 is shade.
        var picture = game.WaitToSee(picture => picture.Shows(0, 0, Blue) && picture.Shows(445, 360, Red));

        Assert.True(picture.Shows(640, 360, Blue));
        var shade = Rect.Around(new Vec2(640, 360), new Vec2(400, 400));
        Assert.Equal(1 - (Math.PI / 16), picture.ShareOf(Red, shade), tolerance: 0.02);
    }

    [WindowFact]
    public void Wide_window_keeps_the_view_between_bars_and_clicks_land_in_it()
    {
        using var installation = new Installation(("scenes/Launch.yaml", Board));
        using var game = new RunningGame(installation);

        game.Tap("Escape");
        game.Resize(1640, 360);
        // A 16:9 view 360 high is 640 wide, which leaves (1640 - 640) / 2 = 500 for each bar.
        game.WaitToSee(picture => picture.Shows(499, 180, Black) && picture.Shows(500, 180, Blue)
            && picture.Shows(1139, 180, Blue) && picture.Shows(1140, 180, Black));
        // The view is at half size here, so the switch's (1120, 120) becomes (560, 60), and the
        // left bar adds 500.
        game.Click(1060, 60);

        game.WaitToSee(picture => picture.Shows(1060, 60, Green));
    }
}
