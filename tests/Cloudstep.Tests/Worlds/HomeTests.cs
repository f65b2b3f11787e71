/*
 * Checks home itself: its offers, the cranes between its stretches, the camera boxes with their
 * clouds, and how near the character must stand to use an offer. Each test starts a TestGame of
 * its own, moves her by walking, by held keys or by setting her position, and reads the outcome
 * from the scene and from Camera.Main. A test that sets her position and then asks for an offer
 * plays a moment first, because an offer is found by touch. Sizes are read from the drawn pictures
 * and colliders where possible, so the reach tests follow the scenery when it changes.
 */
namespace Cloudstep.Tests.Worlds;

public class HomeTests
{
    [Fact]
    public void The_first_frame_shows_the_guide_the_first_gate_and_the_free_sword_by_name()
    {
        using var game = new TestGame();
        // The names are expected in Chinese because nothing here sets a language. She takes no
        // step before the checks, so the labels and the camera must be right from the start.
        foreach (var (offer, name) in new[] { ("Master", "入门试炼"), ("Ridge", "青云岭"), ("Jade", "青玉剑") })
        {
            var label = game.Offer(offer).Object.FindChild("Name")!.Get<Label>();
            Assert.Equal(name, label.Text);
            Assert.True(Camera.Main!.View.Contains(label.Position));
        }
    }

    [Fact]
    public void The_test_world_is_on_offer_only_in_test_mode()
    {
        using var game = new TestGame();
        Assert.False(game.Offer("Test").IsRunning);

        ConfigManager.Global.isTestMode = true;
        // Home is set up again with test mode on; the offer checked above was decided while it was
        // still off.
        game.WorldSystem().ReturnHome();
        game.WalkTo("Test");
        game.Confirm();
        Assert.Equal(ELocation.Test, game.InWhere());
    }

    [Fact]
    public void Cranes_need_no_record_and_carry_character_camera_and_clouds_there_and_back()
    {
        using var game = new TestGame();
        var clouds = game.Stage.Scene.FindAll<CouldBoxCom>().Single();
        var crane = game.Stage.Scene.FindAll<WorldNpcView>().First(offer => offer.npc == EWorldNpc.Portal);
        Assert.Null(crane.config);
        game.WalkTo(crane);

        // The first press takes her to the other crane and leaves her within its reach, so the
        // second press, without any walking, brings her back to the first.
        foreach (var arrival in new[] { crane.to!, crane })
        {
            // The key is still held while the view is checked: the camera has to be with her as
            // soon as Press returns, not just after the half second below.
            game.Press(Key.Space);
            Assert.True(Camera.Main!.View.Contains(game.Hero.Position));
            game.Release(Key.Space);
            game.Wait(0.5);
            Assert.Equal(0, Vec2.Distance(arrival.Position, game.Hero.Position), 0.05);
            // The scene has one box of clouds, which moves to the camera box of whichever stretch
            // she is in.
            Assert.Equal(arrival.Object.FindAbove<CameraBoxCom>()!.Position, clouds.Position);
        }
    }

    [Fact]
    public void A_camera_box_without_a_collider_leaves_the_camera_to_the_others()
    {
        using var game = new TestGame();
        var clouds = game.Stage.Scene.FindAll<CouldBoxCom>().Single();
        // Without a collider this box has no bounds to hold a camera in. It must neither take the
        // camera nor pull the shared clouds to itself while she walks.
        SceneObject.Create("Bare").Add(new CameraBoxCom { couldBox = clouds });
        var place = clouds.Position;

        game.WalkTo("Moon");

        Assert.True(Camera.Main!.View.Contains(game.Hero.Position));
        Assert.Equal(place, clouds.Position);
    }

    [Fact]
    public void A_box_keeps_the_camera_inside_it_and_one_narrower_than_the_view_at_one_of_its_ends()
    {
        using var game = new TestGame();
        var half = CameraManager.CameraWidth / 2;
        var wide = Box(from: 0, to: 40);
        var narrow = Box(from: 100, to: 100 + half);

        // With h for half the view's width, the camera's middle may run from h to 40 - h in the
        // wide box: 2 gives h, 20 stays 20 and 39 gives 40 - h, for an h between 2 and 20. In the
        // narrow box the two limits cross, 100 + h for its left end and 100 for its right, so the
        // camera rests on one of them.
        foreach (var (box, x, expected) in new[]
        {
            (wide, 2, half), (wide, 20, 20), (wide, 39, 40 - half),
            (narrow, 100.5, 100 + half), (narrow, 100 + half + 1, 100),
        })
        {
            game.Hero.Position = new Vec2(x, 0);
            // The box is called directly with no frame in between, so nothing else moves the
            // camera before it is read.
            box.UpdateCameraPosition();
            Assert.Equal(expected, Camera.Main!.Position.X, 1e-4);
        }

        // Makes a box between two X values. The collider goes on before the camera box, which
        // takes its bounds from it.
        CameraBoxCom Box(double from, double to)
        {
            var box = SceneObject.Create("Box");
            box.Position = new Vec2((from + to) / 2, 0);
            box.Add(new BoxCollider { Size = new Vec2(to - from, 2), IsTrigger = true });
            return box.Add(new CameraBoxCom { couldBox = game.Stage.Scene.FindAll<CouldBoxCom>().Single() });
        }
    }

    [Fact]
    public void Clouds_that_drift_out_on_the_left_come_back_in_on_the_right_one_a_frame()
    {
        using var game = new TestGame();
        var layer = SceneObject.Create("Layer");
        var low = SceneObject.Create("Low", layer);
        var high = SceneObject.Create("High", layer);
        // The two markers give the heights between which the clouds must stay, here 1 and 2.
        low.LocalPosition = new Vec2(0, 1);
        high.LocalPosition = new Vec2(0, 2);
        layer.Add(new CouldBoxCom
        {
            couldWidth = 4,
            couldCount = 5,
            couldMoveSpeed = 6,
            couldSpawnMinY = low,
            couldSpawnMaxY = high,
            couldAssets = [new() { value = game.Load<SceneObject>("scenery/home/Cloud0") }],
        });
        game.Frame();
        // The markers are children of the layer too and are taken out, which leaves the clouds
        // made by the box. The list keeps their order fixed, as the loop matches old and new
        // places by index.
        var clouds = layer.Children.ToArray().Except([low, high]).ToList();
        Assert.Equal(5, clouds.Count);

        var comebacks = 0;
        for (var frame = 0; frame < 10 * game.FrameRate; frame++)
        {
            var before = clouds.ConvertAll(cloud => cloud.LocalPosition.X);
            game.Frame();
            // Clouds drift to the left, so one whose X has grown since the last frame has just
            // been put back on the right.
            var back = clouds.FindAll(cloud => cloud.LocalPosition.X > before[clouds.IndexOf(cloud)]);
            Assert.InRange(back.Count, 0, 1);
            Assert.All(back, cloud => Assert.Equal(3, cloud.LocalPosition.X, 1e-9));
            Assert.All(clouds, cloud => Assert.True(
                cloud.LocalPosition is { X: >= -3.5 and <= 3, Y: >= 1 and <= 2 } && cloud.LocalScale.X is >= 1 and <= 2));
            comebacks += back.Count;
        }

        // From 3 to about -3 a cloud covers some 6 units, a second's drift at speed 6. Five clouds
        // in ten seconds therefore come back about 50 times.
        Assert.InRange(comebacks, 40, 60);
    }

    [Theory]
    [InlineData("Ridge", Key.A)]
    [InlineData("Ridge", Key.D)]
    [InlineData("Yun", Key.A)]
    [InlineData("Yun", Key.D)]
    public void Neither_three_jumps_nor_flight_get_character_or_camera_out_of_a_stretch(string start, Key direction)
    {
        using var game = new TestGame();
        game.WorldSystem().HomeRespawnCharacter(game.Load<CharacterConfig>("characters/Yan"));
        game.Equip();
        game.Wait(0.1);
        // The bounds are grown by 0.001 so that a view lying exactly on the edge of the stretch
        // does not fail through rounding.
        var stretch = game.WalkTo(start).Object.FindAbove<CameraBoxCom>()!.Collider!.Bounds.Grown(0.001);

        game.Press(direction);
        // A round holds W three times for 0.4 seconds and K for 2.5, with the direction pressed
        // throughout. Four rounds push her towards the end for about 15 seconds, and each next one
        // starts from the ground.
        for (var round = 0; round < 4; round++)
        {
            for (var jump = 0; jump < 3; jump++)
                Hold(Key.W, 0.4);
            Hold(Key.K, 2.5);
            game.WaitUntil(() => game.Hero.Movement.State == EMovementState.Ground);
        }

        var view = Camera.Main!.View;
        Assert.True(view.Contains(game.Hero.Position) && stretch.Contains(view.Min) && stretch.Contains(view.Max));
        // One edge of the view must lie at the edge of the stretch, which proves that she got as
        // far as the end. Without this a run that stuck halfway would pass.
        Assert.InRange(Math.Min(view.Min.X - stretch.Min.X, stretch.Max.X - view.Max.X), 0, 0.01);

        void Hold(Key key, double seconds)
        {
            game.Press(key);
            game.Wait(seconds);
            game.Release(key);
        }
    }

    [Fact]
    public void A_restart_at_the_other_stretch_shows_it_from_the_first_frame()
    {
        using var game = new TestGame();
        game.WalkTo("Mo");
        // The restarted game takes up where she was left, and the view is checked before she takes
        // a step.
        using var restarted = game.Restart();
        Assert.True(Camera.Main!.View.Contains(restarted.Offer("Mo").Position));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_first_press_where_a_new_player_begins_or_a_step_beside_the_master_starts_the_lessons(int side)
    {
        using var game = new TestGame();
        if (side != 0)
        {
            // A step (0.6) clear of his picture, staff and all, on the side of the free sword or of the first gate.
            var drawn = game.Offer("Master").Object.FindChild("Figure")!.Get<Renderer>().Extent!.Value;
            var edge = side < 0 ? drawn.Min.X : drawn.Max.X;
            // Position is her middle, so half her width is added to put her near side 0.55 from
            // the picture, 0.05 inside the step of 0.6. Side 0 skips this and leaves her where a
            // new game puts her.
            game.Hero.Position = game.Hero.Position with { X = edge + side * (0.55 + game.Hero.Movement.HalfWidth) };
            game.Wait(0.1);
        }

        game.Confirm();

        Assert.Equal(ELocation.Guide, game.InWhere());
    }

    [Theory]
    [InlineData("Yun")]
    [InlineData("Mo")]
    public void A_press_a_step_beside_any_offers_picture_finds_it_and_no_two_reaches_overlap(string adept)
    {
        const double Step = 0.6;
        using var game = new TestGame();
        // Test mode brings in the test world's gate, so its reach is measured with the others.
        ConfigManager.Global.isTestMode = true;
        game.WorldSystem().HomeRespawnCharacter(game.Load<CharacterConfig>($"characters/{adept}"));
        game.WorldSystem().ReturnHome();
        game.Frame();
        var half = game.Hero.Movement.HalfWidth;

        foreach (var stretch in game.Stage.Scene.FindAll<CameraBoxCom>())
        {
            // As far as she can walk either way, between the cliffs.
            game.Hero.Position = stretch.Position with { Y = game.Hero.Position.Y };
            // Eight seconds against each cliff give the leftmost and then the rightmost X she can
            // reach. The ToArray matters: left lazy, the query would walk her again at each use.
            var walkable = new[] { Key.A, Key.D }.Select(key =>
            {
                game.Press(key);
                game.Wait(8);
                game.Release(key);
                return game.Hero.Position.X;
            }).ToArray();

            // Offers without a collider cannot be touched and are left out. The rest are sorted
            // from left to right, so comparing neighbours is enough to find an overlap.
            var offers = stretch.Object.FindBelow<NpcView>().Where(offer => offer.Object.Find<Collider>() is not null)
                .OrderBy(offer => offer.Position.X).Select(offer => (Offer: offer, Picture: Picture(offer), Reach: offer.Object.Get<Collider>().Bounds))
                .ToList();
            // She touches a reach as soon as her side does, so two reaches must lie at least her
            // whole width apart. With a half width of 0.3, a reach that ends at 5 lets the next
            // begin at 5.6 or later.
            foreach (var ((left, _, leftReach), (right, _, rightReach)) in offers.Zip(offers.Skip(1)))
                Assert.True(leftReach.Max.X + 2 * half <= rightReach.Min.X + 1e-3, $"she can touch {left.Object.Name} and {right.Object.Name} at once");

            foreach (var (offer, picture, reach) in offers)
            {
                // An offer without a picture has no edge to measure from; it only takes part in
                // the overlap check above.
                if (picture is not { } drawn)
                    continue;

                foreach (var side in new[] { -1, 1 })
                {
                    var edge = side < 0 ? drawn.Min.X : drawn.Max.X;
                    var beyond = side < 0 ? edge - reach.Min.X : reach.Max.X - edge;
                    // A reach may stop short of a step only where a neighbour's begins, which
                    // means that the gap between them is just her width. On the right, with a half
                    // width of 0.3, a reach to 5 and a neighbour from 5.6 give (5 - 5.6) + 0.6 =
                    // 0, inside the tolerance.
                    var meets = offers.Exists(other =>
                        Math.Abs(side * ((side < 0 ? reach.Min.X : reach.Max.X) - (side < 0 ? other.Reach.Max.X : other.Reach.Min.X)) + 2 * half) < 0.02);
                    Assert.True(beyond >= Step - 0.02 || meets, $"{offer.Object.Name} reaches {beyond:0.00} beyond its picture on the {(side < 0 ? "left" : "right")}");
                    if (beyond < Step - 0.02)
                        continue;

                    // Her near side comes to stand 0.55 from the picture. A place beyond the
                    // cliffs is skipped, as she could not walk there.
                    var place = edge + side * (Step - 0.05 + half);
                    if (place < walkable[0] || place > walkable[1])
                        continue;

                    game.Hero.Position = game.Hero.Position with { X = place };
                    game.Wait(0.1);
                    Assert.Equal(offer, game.WorldSystem().TriggerNpc);
                }
            }
        }

        // Gives the drawn extent, or null when the figure is missing, inactive or draws nothing.
        // For an adept at 10 drawn from 9.5 to 11, the mirrored picture goes from 9 to 10.5, so
        // both together take up 9 to 11.
        static Rect? Picture(NpcView offer)
        {
            if (offer.Object.FindChild("Figure") is not { Active: true } figure || figure.Find<Renderer>()?.Extent is not { } drawn)
                return null;
            // An adept turns to face her, so a picture of one stands on both sides of the middle.
            var mirrored = new Rect(new Vec2(2 * offer.Position.X - drawn.Max.X, drawn.Min.Y), new Vec2(2 * offer.Position.X - drawn.Min.X, drawn.Max.Y));
            return offer is SwitchCharacterNpcView ? drawn.Including(mirrored) : drawn;
        }
    }

    [Fact]
    public void Beside_the_master_her_sword_floats_behind_him_and_she_stands_in_front_of_both()
    {
        using var game = new TestGame();
        game.Equip();
        var master = game.Offer("Master");
        game.Hero.Position = game.Hero.Position with { X = master.Position.X + 0.9 };
        game.Draws = true;
        game.Wait(0.2);

        // The last run of each sheet: the sword stand and the gates come earlier, on layers further back.
        var batches = game.Stage.DrawList.Batches.ToArray();
        // Later batches are drawn over earlier ones, so a higher index means further in front.
        int Last(string sheet) => Array.FindLastIndex(batches, batch => batch.Sheet?.Name == sheet);
        var (sword, him, her) = (Last("swords"), Last("offers"), Last("yun"));
        Assert.True(sword < him && him < her, $"sword {sword}, master {him}, adept {her}");
    }

    [Fact]
    public void The_master_speaks_by_himself_and_falls_silent_again()
    {
        using var game = new TestGame();
        var bubble = game.Offer("Master").dialogCom!;
        // No key is pressed anywhere in this test: the bubble has to open and close with time
        // alone.
        game.WaitUntil(() => bubble.IsRunning);
        Assert.Equal(LanguageManager.Get(4101), game.Read(bubble));
        game.WaitUntil(() => !bubble.IsRunning);
    }

    [Fact]
    public void The_swords_round_the_landmark_are_silent_and_never_pile_up()
    {
        using var game = new TestGame();
        game.WalkTo("Ember");
        var launcher = game.Stage.Scene.FindAll<MissionFireworkCom>().Single();
        // A minute lets swords that were launched but never removed add up beyond the 30 allowed
        // below.
        game.Wait(60);

        Assert.InRange(launcher.Object.FindBelow<MissileView>().Count, 5, 30);
        // Only the home music and the speech bubbles may be heard. The clip's name is passed again
        // as the message, so a failure tells which sound it was.
        Assert.All(game.Stage.Mixer.Voices, voice => Assert.True(voice.Clip.Name is "music_home" or "bubble", voice.Clip.Name));
    }
}
