namespace Cloudstep.Tools.Shots;

/// <summary>What a picture needs besides its subject.</summary>
internal static class Studio
{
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

    public static void AddBackdrop(Camera camera, Color color) => camera.Object.Add(new SpriteRenderer
    {
        Sprite = Blank,
        Size = camera.View.Size,
        Color = color,
        SortingLayer = Stage.Current.Content.Settings.SortingLayers[0],
        Order = int.MinValue,
    });
}
