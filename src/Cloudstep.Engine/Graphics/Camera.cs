namespace Cloudstep.Engine.Graphics;

/// <summary>Looks at the world from its object. The one on the object tagged "MainCamera" makes the picture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static Camera? Main => Stage.Current.Painter.Camera;

    /// <summary>Half the visible height, in world units.</summary>
    [Authored] public float Size { get; set; } = 3.6f;

    /// <summary>Width over height.</summary>
    public float Aspect => (float)(Stage.Screen.Size.X / Stage.Screen.Size.Y);

    /// <summary>Moves the picture without moving the camera's object.</summary>
    public Vec2 Jolt { get; set; }

    /// <summary>The visible part of the world.</summary>
    public Rect View => Rect.Around(Position + Jolt, Stage.Screen.Size * (2.0 * Size / Stage.Screen.Size.Y));

    protected internal override void OnEnable()
    {
        if (Object.Tag == MainTag)
            Stage.Painter.Camera = this;
    }

    protected internal override void OnDisable()
    {
        if (Stage.Painter.Camera == this)
            Stage.Painter.Camera = null;
    }
}
