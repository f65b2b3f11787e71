/*
 * Checks that the road, the scenery and the camera keep up as the character moves through a world.
 * A test enters a world and then either sends PlayerMoveEvent itself, which shifts the road
 * without anyone running, or lets frames pass in the arena. Pass plays a runner part by part, and
 * AssertEdgeToEdge checks the row of live parts after a move. Configs are changed before the world
 * is entered, because the first parts are laid on entry.
 */
using Cloudstep.Parts;

namespace Cloudstep.Tests.Worlds;

public sealed class StreamingTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up on each use, as is the world behind Parts, because entering a world or going home
    /// changes what is current.
    /// </summary>
    private WorldModel Run => _game.WorldModel();

    private IReadOnlyList<WorldPartView> Parts => _game.World()!.Parts;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Advances add up, and one event drops at most one part, only while more than one width is
    /// pending. In widths, 1 drops nothing, 1 + 2.5 = 3.5 falls to 2.5, and the two empty events
    /// bring 1.5 and 0.5, which leaves part 3 the oldest.
    /// </summary>
    [Fact]
    public void A_long_advance_is_worked_off_one_part_at_a_time_and_exactly_one_width_is_not_enough()
    {
        _game.WorldSystem().IntoWorld(_game.Load<WorldConfig>("worlds/Ridge"));
        var width = Parts[0].Width;
        Assert.Equal(-_game.World()!.bgWidth, Parts[0].Position.X);

        foreach (var (advance, oldest) in new[] { (width, 0), (2.5 * width, 1), (0, 2), (0, 3), (0, 3) })
        {
            _game.Send(new PlayerMoveEvent(advance));
            Assert.Equal(Enumerable.Range(oldest, _game.World()!.loopCount), Parts.Select(part => part.Index));
            AssertEdgeToEdge();
        }
    }

    [Fact]
    public void A_world_sets_its_own_view_with_its_sky_and_the_adepts_words_fitted_to_it_and_home_gets_its_own_back()
    {
        var camera = CameraManager.Instance.Main;
        var home = (camera.Position.Y, camera.Size);
        var bubbleAtHome = _game.Hero.dialogCom.Object.Scale.Y;
        _game.Enter("Ridge");
        var world = _game.World()!;
        // Were both views alike, the checks below would pass without any change of view.
        Assert.NotEqual(home, (world.cameraHeight, world.cameraSize));

        _game.Frame();
        Assert.Equal((world.cameraHeight, world.cameraSize), ((float)camera.Position.Y, camera.Size));
        Assert.Equal(camera.View.Center.Y, world.backdrop!.Position.Y, 6);
        Assert.Equal(world.cameraSize / home.Size, world.backdrop.Scale.Y, 6);
        Assert.Equal(world.Zoom * bubbleAtHome, _game.Hero.dialogCom.Object.Scale.Y, 6);

        _game.WorldSystem().ReturnHome();
        _game.Frame();
        Assert.Equal(home, (camera.Position.Y, camera.Size));
    }

    [Fact]
    public void The_last_part_of_a_section_counts_as_a_kill_and_brings_a_camp_and_parts_of_the_next_band()
    {
        // Band 1 leaves no medium or high parts to draw and band 2 only high ones, so the first
        // letter of a part's level tells its band.
        ConfigManager.Global.battleLevelConfigs =
        [
            new() { differentValue = 1, medium = 0, high = 0 },
            new() { differentValue = 2, initial = 0, medium = 0, high = 1 },
        ];
        Run.Different.Value = 1;
        _game.Load<WorldConfig>("worlds/Gorge").partCount = 3;
        _game.Enter("Gorge");

        var passed = Pass(12);

        // The part after a section's last one is live by then, and stays.
        Assert.Equal("NNIIIINHHHHN", string.Concat(passed.Select(part => $"{part.level}"[0])));
        Assert.All([1, 6, 11], index => Assert.Same(_game.World()!.Config.campPartConfig, passed[index]));
        Assert.All(passed, part => Assert.Equal(EPartArea.WindSub, part.partArea));
        // A section ends partCount parts after its camp: camps at 1, 6 and 11 give the ends 4, 9
        // and 14. The first two were passed, hence two kills, while Different stays at 2, the
        // highest band listed.
        Assert.Equal((2, 2, 14), (Run.Kill.Value, Run.Different.Value, Run.NextDifferentIndex.Value));
    }

    [Theory]
    [InlineData("Guide", ELevel.Guide)]
    [InlineData("Test", ELevel.Test)]
    public void Other_worlds_lay_all_their_parts_in_order_repeat_the_last_and_have_no_sections(string name, ELevel level)
    {
        var world = _game.Load<WorldConfig>($"worlds/{name}");
        var parts = ConfigManager.GetWorldPartConfigs(level);
        // Index 2 is passed below, so a world that did keep sections would count a kill there.
        Run.NextDifferentIndex.Value = 2;
        _game.WorldSystem().IntoWorld(world);

        // The default part, the camp, the n listed parts and the last one again make n + 3.
        Assert.Equal([world.defaultPartConfig, world.campPartConfig, .. parts, parts[^1]], Pass(parts.Count + 3));
        Assert.Equal((0, 0), (Run.Kill.Value, Run.Different.Value));
    }

    [Fact]
    public void A_draw_that_finds_no_part_is_reported_and_lays_the_camp()
    {
        var world = _game.Load<WorldConfig>("worlds/Ridge");
        world.partCount = 1;
        // With the set empty, the first draw, at index 2 behind the default part and the camp, has
        // nothing to pick from.
        ConfigManager.WorldPartSet.Clear();

        _game.WorldSystem().IntoWorld(world);

        Assert.Contains("Ridge", Assert.Single(_game.TakeErrors()));
        Assert.Same(world.campPartConfig, Parts[2].Config);
    }

    [Fact]
    public void Through_a_long_run_ground_skyline_and_clouds_keep_up_with_the_camera()
    {
        _game.FrameRate = 30;
        _game.EnterArena();
        var world = _game.World()!;
        // Taken once, so the run has to move these same objects along rather than replace them.
        var scenery = world.Object.Children.ToArray();
        var skyline = Array.FindAll(scenery, child => child.Name == world.bgTemplate.Name);
        var clouds = Array.FindAll(scenery, child => world.couldAssets.Exists(cloud => cloud.value.Name == child.Name));
        var placeOnScreen = _game.Hero.Position.X - Camera.Main!.Position.X;

        while (Run.Distance.Value < 20 * PartGrid.Width)
        {
            _game.Wait(0.5);
            var x = Camera.Main.Position.X;
            var half = CameraManager.CameraWidth / 2;
            // How far the camera's centre may lie beyond the centre of an outer tile before the
            // view shows past that tile's edge.
            var reach = world.bgWidth / 2 - half;
            AssertEdgeToEdge();
            Assert.Equal(placeOnScreen, _game.Hero.Position.X - x, precision: 3);
            // A part's position is its left edge. The view must not begin before the first part,
            // and its centre must not pass the start of the last.
            Assert.InRange(x, Parts[0].Position.X + half, Parts[^1].Position.X);
            Assert.InRange(x, skyline.Min(tile => tile.Position.X) - reach, skyline.Max(tile => tile.Position.X) + reach);
            // Sorted because child order need not be the order from left to right once tiles have
            // moved.
            var tiles = skyline.Select(tile => tile.Position.X).Order().ToList();
            Assert.All(tiles.Zip(tiles.Skip(1)), pair => Assert.Equal(world.bgWidth, pair.Second - pair.First, 1e-6));
            Assert.InRange(clouds.Min(cloud => cloud.Position.X) - x, -1.6 * world.bgWidth, half);
        }
    }

    [Theory]
    [InlineData(new[] { 0.5 }, 3.2)]
    [InlineData(new[] { 0.5, 0.5 }, 3.2)]
    [InlineData(new[] { 6.0 }, 6.0)]
    public void After_a_teleport_the_camera_glides_to_the_character_and_takes_its_slow_motion_away_on_arrival(
        double[] hops, double speed)
    {
        _game.FrameRate = 100;
        _game.EnterArena();
        var world = _game.World()!;

        // A short hop glides at running speed, where its own distance a second would never catch the runner.
        foreach (var hop in hops)
        {
            _game.Hero.Position += Vec2.Right * hop;
            world.SetSmoothCameraPosition();
            var before = world.cameraScene.Position.X;
            _game.Frame();
            // One frame's step times the frame rate gives the speed: 0.032 at 100 frames a second
            // is 3.2. A hop of 6 glides at 6, while one of 0.5 is raised to 3.2.
            Assert.Equal(speed, (world.cameraScene.Position.X - before) * _game.FrameRate, 0.05);
            Assert.Equal(world.smoothTimeScale, TimerManager.TimeScale, 1e-6);
        }

        // The second hop's glide ends the first one's slow motion too.
        _game.WaitUntil(() => _game.Hero.Position.X == world.playerSpawn.Position.X, mostSeconds: 2);
        _game.Frame();
        Assert.Equal(1, TimerManager.TimeScale);
    }

    /// <summary>Tells the world what a character would who runs through so many parts, and returns them.</summary>
    private List<WorldPartConfig> Pass(int count)
    {
        List<WorldPartConfig> passed = [];
        for (var index = 0; index < count; index++)
        {
            // Read before the move, which may take this part off the road. Single also fails if an
            // index is missing or laid twice.
            passed.Add(Parts.Single(part => part.Index == index).Config!);
            _game.WorldSystem().TriggerPart(index);
            _game.Send(new PlayerMoveEvent(PartGrid.Width));
            AssertEdgeToEdge();
        }

        return passed;
    }

    private void AssertEdgeToEdge()
    {
        Assert.Equal(_game.World()!.loopCount, Parts.Count);
        foreach (var (left, right) in Parts.Zip(Parts.Skip(1)))
            Assert.Equal(left.Position.X + left.Width, right.Position.X, precision: 6);
    }
}
