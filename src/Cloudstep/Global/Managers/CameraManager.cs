namespace Cloudstep;

/// <summary>The main camera of whichever scene is loaded.</summary>
public sealed class CameraManager : SceneSingleton<CameraManager>
{
    /// <summary>Of the visible area, in world units.</summary>
    public static float CameraHeight => 2 * Instance.Main.Size;

    /// <inheritdoc cref="CameraHeight"/>
    public static float CameraWidth => CameraHeight * Instance.Main.Aspect;

    public Camera Main => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
    public SceneObject MainTrans => Main.Object;
    public CameraCom MainCom => MainTrans.Get<CameraCom>();

    private (Camera Camera, double Y, float Size)? _sceneView;

    /// <summary>
    /// Where the scene's camera looks from, and half the height that it shows, before a world sets its own. A world that
    /// replaces another comes before the other has gone, so the camera itself may still show the other's.
    /// </summary>
    public (double Y, float Size) SceneView
    {
        get
        {
            if (_sceneView?.Camera != Main)
                _sceneView = (Main, Main.Position.Y, Main.Size);
            return (_sceneView.Value.Y, _sceneView.Value.Size);
        }
    }

    /// <summary>The colliders in view.</summary>
    public List<Collider> OverlapAll(LayerMask layerMask)
    {
        List<Collider> found = [];
        Stage.Physics.OverlapBox(Rect.Around(Main.Position, new Vec2(CameraWidth, CameraHeight)), layerMask, found);
        return found;
    }

    public void SetPositionX(double x) => Main.Position = Main.Position with { X = x };

    /// <summary>Sets where the camera looks from and half the height that it shows; the follow leaves both alone.</summary>
    public void SetView(double y, float size)
    {
        Main.Position = Main.Position with { Y = y };
        Main.Size = size;
    }
}
