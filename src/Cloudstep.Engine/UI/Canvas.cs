namespace Cloudstep.Engine.UI;

/// <summary>
/// Draws the elements on and below its object, parents before children. A screen canvas places and scales its own object so
/// that world coordinates below it are pixels; it is a root, or the child of an unmoved object.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>How far the elements of a world canvas may reach beyond its rectangle without being culled early.</summary>
    private const double Overhang = 500;

    private static readonly Vec2 ReferenceSize = new(1280, 720);

    /// <summary>Stands in the world and is sorted like a sprite. At a scale of 0.01 its units are pixels at 720p.</summary>
    [Authored] public bool World { get; set; }

    internal Rect ScreenArea { get; private set; } = Rect.Around(Vec2.Zero, ReferenceSize);

    internal override bool IsOverlay => !World;

    internal override Rect? WorldBounds => Object.ToWorld.Apply(UIRect.Of(Object).Grown(Overhang));

    /// <summary>A point of the screen in the space of an object of a canvas; null if that object cannot be seen.</summary>
    internal static Vec2? ToLocal(SceneObject target, Vec2 screenPoint)
    {
        if (target.Scale is { X: 0 } or { Y: 0 })
            return null;
        if (target.FindAbove<Canvas>() is not { World: true })
            return target.ToWorld.Undo(screenPoint);
        return Camera.Main is { } camera ? target.ToWorld.Undo(camera.View.At(screenPoint / target.Stage.Screen.Size)) : null;
    }

    internal static bool Covers(SceneObject target, Vec2 screenPoint) =>
        ToLocal(target, screenPoint) is { } point && UIRect.Of(target).Contains(point);

    internal override void Draw(DrawList list)
    {
        list.Additive = Additive;
        DrawBranch(list, Object, Color, maskDepth: 0);
    }

    internal Element? HitAt(Vec2 screenPoint) => HitInBranch(Object, screenPoint);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Stage.Pointer.Canvases.Add(this);
        if (World)
            return;

        Stage.Screen.Resized += FitScreen;
        FitScreen();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stage.Pointer.Canvases.Remove(this);
        Stage.Screen.Resized -= FitScreen;
    }

    private static void DrawBranch(DrawList list, SceneObject branch, Color tint, int maskDepth)
    {
        if (branch.Find<Fader>() is { Enabled: true } fader)
            tint *= fader.Color;
        if (tint.A <= 0)
            return;

        var mask = branch.Find<Mask>() is { Enabled: true, Shape: not null } found ? found : null;
        foreach (var component in branch.Components)
        {
            if (component is Element { Enabled: true } element && (mask is not { ShowImage: false } || element != mask.Shape))
                element.Draw(list, tint, maskDepth);
        }

        mask?.Begin(list, maskDepth);
        foreach (var child in branch.Children)
        {
            if (Includes(child))
                DrawBranch(list, child, tint, mask is null ? maskDepth : maskDepth + 1);
        }

        mask?.End(list, maskDepth);
    }

    private static Element? HitInBranch(SceneObject branch, Vec2 screenPoint)
    {
        if (branch.Find<Mask>() is { IsRunning: true } mask && !mask.AllowsHit(screenPoint))
            return null;

        for (var i = branch.Children.Length - 1; i >= 0; i--)
        {
            if (Includes(branch.Children[i]) && HitInBranch(branch.Children[i], screenPoint) is { } hit)
                return hit;
        }

        foreach (var component in branch.Components)
        {
            if (component is Element { IsRunning: true, TakesHits: true } element && Covers(branch, screenPoint))
                return element;
        }

        return null;
    }

    /// <summary>A canvas within a canvas looks after its own elements.</summary>
    private static bool Includes(SceneObject child) => child.Active && child.Find<Canvas>() is null;

    private void FitScreen()
    {
        var screen = Stage.Screen.Bounds;
        var scale = Math.Min(screen.Width / ReferenceSize.X, screen.Height / ReferenceSize.Y);
        if (scale <= 0)
            return;

        ScreenArea = Rect.Around(Vec2.Zero, screen.Size / scale);
        Object.LocalPosition = screen.Center;
        Object.LocalScale = Vec2.One * scale;
    }
}
