/*
 * Checks loading by path, copying a template into the scene, and the camera's search for colliders
 * in view.
 */
namespace Cloudstep.Tests.Services;

public class ResourceTests : Bench
{
    [Fact]
    public void A_missing_asset_is_reported_once_and_no_path_is_loaded_twice()
    {
        Assert.Null(ResourceManager.Load<SceneObject>("Dragon"));
        Assert.Null(ResourceManager.Instantiate<Camera>("Dragon", Vec2.Zero));
        Assert.NotNull(ResourceManager.Load<AudioClip>("button"));
        // The path is already loaded as a clip, so asking for another type gives null without an
        // error line.
        Assert.Null(ResourceManager.Load<SceneObject>("button"));

        Assert.Equal(["资源'Dragon'不存在"], Host.TakeErrors());
        Assert.Empty(Stage.Scene.Roots);
    }

    [Fact]
    public void A_copy_is_active_and_unturned_at_its_world_position_or_gone_if_it_lacks_the_component()
    {
        var template = Template("Bell", new AudioSource());
        var parent = SceneObject.Create("Tower");
        template.LocalRotation = 30;
        parent.Position = new Vec2(5, 5);

        var bell = ResourceManager.Instantiate<AudioSource>(template, Vec2.One, parent)!;
        // The copy made for this call has no Camera, so it must be gone again after the frame,
        // leaving the bell as the only child.
        Assert.Null(ResourceManager.Instantiate<Camera>(template, Vec2.One, parent));
        Host.Frame();

        Assert.Equal((true, Vec2.One, 0.0), (bell.IsRunning, bell.Position, bell.Object.Rotation));
        Assert.Same(bell.Object, Assert.Single(parent.Children.ToArray()));
    }

    [Fact]
    public void The_camera_finds_the_colliders_in_its_view()
    {
        Stage.Screen.Size = new Vec2(200, 100);
        var camera = SceneObject.Create("Camera");
        camera.Tag = ConstTag.MainCamera;
        camera.Position = Vec2.Up;
        camera.Add(new Camera { Size = 5 });
        // The view is 20 wide and 10 high around (100, 1), so it ends at x = 110 and y = 6. Boxes
        // reach 0.5 from their middles: the first starts at 109.9 and 5.9, just inside, while the
        // others start at x = 110.1 and y = 6.1, just outside.
        var boxes = Array.ConvertAll<Vec2, Collider>([new(110.4, 6.4), new(110.6, 0), new(100, 6.6)], place =>
            ResourceManager.Instantiate<BoxCollider>(Template("Box", new BoxCollider { Size = Vec2.One }), place)!);

        CameraManager.Instance.SetPositionX(100);

        Assert.Equal([boxes[0]], CameraManager.Instance.OverlapAll(default(LayerMask).With(0)));
    }
}
