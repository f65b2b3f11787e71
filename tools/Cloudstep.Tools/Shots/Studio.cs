using Cloudstep.Desktop;

namespace Cloudstep.Tools.Shots;

/// <summary>What a picture needs besides its subject.</summary>
internal static class Studio
{
    /// <summary>The same for every picture, so that two can be compared.</summary>
    public const int Seed = 1;

    private const double SkylineWidth = 17.28;

    /// <summary>A plain white square.</summary>
    public static Sprite Blank =>
        Stage.Current.Content.Load<Sprite>("fx/pixel") ?? throw new FatalException("The content lacks the sprite fx/pixel.");

    /// <summary>A camera that takes over from the game's own.</summary>
    public static Camera AddCamera()
    {
        var holder = SceneObject.Create("Camera");
        holder.Tag = Camera.MainTag;
        return holder.Add(new Camera());
    }

    /// <summary>Moves and zooms the camera so that the area just fits.</summary>
    public static void Frame(Camera camera, Rect area)
    {
        camera.Object.Position = area.Center;
        camera.Size = (float)Math.Max(area.Height, area.Width / camera.Aspect) / 2;
    }

    /// <summary>Gives the picture the area's own shape, at the width asked for or else at the usual one.</summary>
    public static void FrameStrip(Camera camera, Rect area, double usualWidth)
    {
        var screen = Stage.Current.Screen;
        var width = screen.Size == GameWindow.UsualSize ? usualWidth : screen.Size.X;
        screen.Size = new Vec2(width, Math.Round(width * area.Height / area.Width));
        Frame(camera, area);
    }

    /// <summary>Enlarges a copy of the sky to span the area, and lines its foot with copies of the skyline.</summary>
    public static void SpreadScenery(SceneObject sky, SceneObject skyline, Rect area)
    {
        sky.Copy(position: area.Center).LocalScale = Vec2.One * (area.Width / sky.Get<SpriteRenderer>().Sprite!.Bounds.Width);
        for (var x = area.Min.X; x < area.Max.X + SkylineWidth / 2; x += SkylineWidth)
            skyline.Copy(position: new Vec2(x, area.Min.Y));
    }

    public static void AddBackdrop(Camera camera, Color color) => camera.Object.Add(new SpriteRenderer
    {
        Sprite = Blank,
        Size = camera.View.Size,
        Color = color,
        SortingLayer = Stage.Current.Content.Settings.SortingLayers[0],
        Order = int.MinValue,
    });
}
