/*
 * Checks how switches, displays and spawners fill a part with pooled objects, and how that content
 * goes back. The constructor makes a part and a stone template, and a test hangs components on the
 * part before instantiating it, since the copy takes over what the template holds by then. Host
 * steps the frames in which filling and returning happen. Stones searches the whole scene and
 * FindBelow only beneath one object, so comparing them shows what was left over.
 */
namespace Cloudstep.Tests.Worlds;

public class SpawnTests : Bench
{
    private readonly SceneObject _part;
    private readonly SceneObject _stone;

    public SpawnTests()
    {
        _part = Template("Part", new WorldPartView());
        _stone = Template("Stone", new Stone());
    }

    /// <summary>
    /// Inactive stones are included so that pooled ones count; the template carries a Stone itself
    /// and has to be left out.
    /// </summary>
    private List<Stone> Stones => Stage.Scene.FindAll<Stone>(includeInactive: true).FindAll(stone => stone.Object != _stone);

    /// <summary>
    /// The row is added first yet arrives last: the count is 0 before any frame, then 1, 2 and 5,
    /// the jump of three being the whole row in one frame. The repeated 5 shows that filling has
    /// stopped.
    /// </summary>
    [Fact]
    public void A_part_fills_one_component_a_frame_switches_then_displays_then_spawners()
    {
        Child(_part, Row(_stone, 3));
        Child(_part, new ObjectSpawner { template = _stone, localPositions = [Vec2.Zero] });
        Child(_part, new ItemDisplay { templates = [new() { value = _stone }] });
        Child(_part, new TrapDisplay { templates = [_stone] }).Object.Add(new DisplayCom { selfProbability = 0 });

        var part = ResourceManager.Instantiate(_part, new Vec2(10, 0));

        Assert.False(part.FindChild(nameof(TrapDisplay))!.Active);
        foreach (var count in (int[])[0, 1, 2, 5, 5, 5])
        {
            Assert.Equal(count, Stones.Count);
            Host.Frame();
        }

        Assert.Equal([10, 11, 12, 10], part.FindBelow<Stone>().Select(stone => stone.Position.X));
    }

    /// <summary>
    /// A count above the list's length is capped: 9 asked of four objects shows 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 4)]
    public void A_list_switch_shows_so_many_of_its_objects(int count, int shown)
    {
        var choices = Enumerable.Range(0, 4).Select(_ => Child(_part, new Stone()).Object).ToList();
        _part.Add(new DisplayCom { displayType = EDisplayType.List, count = count, list = new() { data = choices } });

        Assert.Equal(shown, ResourceManager.Instantiate(_part, Vec2.Zero).FindBelow<Stone>().Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(30)]
    public void Whenever_a_part_goes_all_its_content_goes_back_hidden_and_nested_too(int framesLived)
    {
        var cairn = Template("Cairn");
        // Three cairns of four stones, one from the display and two from the row, make the 12
        // expected at the end.
        for (var i = 0; i < 4; i++)
            Child(cairn, new TrapDisplay { templates = [_stone] });
        Child(_part, new TrapDisplay { templates = [cairn] }).Object.Add(new DisplayCom { selfProbability = 1 });
        Child(_part, Row(cairn, 2));
        var part = ResourceManager.Instantiate(_part, Vec2.Zero);
        Host.Wait(framesLived / Host.FrameRate);
        var placed = Stones;

        part.FindChild(nameof(TrapDisplay))!.Active = false;
        part.Destroy();
        Host.Wait(1);

        // The first argument is the superset: stones placed before the destruction must still
        // exist, now under the pool.
        Assert.Subset(Stones.ToHashSet(), placed.ToHashSet());
        Assert.All(Stones, stone => Assert.Equal("PoolManager/Pool_Stone/Stone", stone.Object.Path));

        var next = ResourceManager.Instantiate(_part, Vec2.Zero);
        Host.Wait(1);
        // Twelve below the part and twelve in the scene mean that the second part left no spare
        // stone in the pool.
        Assert.Equal((12, 12), (next.FindBelow<Stone>().Count, Stones.Count));
    }

    [Fact]
    public void An_author_gets_a_full_part_at_once_and_moved_copies_become_the_stored_positions()
    {
        Child(_part, Row(_stone, 2));
        Child(_part, new TrapDisplay { templates = [_stone] }).Object.Add(new DisplayCom { selfProbability = 0 });
        Authoring.IsOn = true;

        var part = ResourceManager.Instantiate(_part, Vec2.One);
        // No frame has run, and even the display with probability 0 is filled while authoring: 2 +
        // 1 = 3.
        Assert.Equal(3, part.FindBelow<Stone>().Count);
        var spawner = part.FindBelow<ObjectSpawner>()[0];
        spawner.spawnObjects[1].LocalPosition = new Vec2(4, 2);
        // Despawning writes the copies' present places back, so the second stored position turns
        // from (1, 0) into (4, 2).
        WorldSystemExtension.TryChildrenDespawn(part);
        Host.Frame();

        Assert.Equal([Vec2.Zero, new Vec2(4, 2)], spawner.localPositions);
        Assert.Empty(Stones);
    }

    [Fact]
    public void A_display_gives_back_only_what_still_hangs_on_it()
    {
        var first = ResourceManager.Instantiate(Template("First", new TrapDisplay { templates = [_stone] }), Vec2.Zero)!;
        var second = ResourceManager.Instantiate(Template("Second", new TrapDisplay { templates = [_stone] }), Vec2.One)!;
        first.Get<TrapDisplay>().Spawn();
        var stone = first.Get<TrapDisplay>().SpawnObject!;

        // Handed back by another way, and soon another display's.
        PoolManager.GetGameObjectPool(_stone).Return(stone);
        second.Get<TrapDisplay>().Spawn();
        // The stone now hangs on second, so giving it back from here would empty a display that is
        // still in use.
        first.Get<TrapDisplay>().Despawn();
        Host.Frame();

        Assert.Same(stone, second.Get<TrapDisplay>().SpawnObject);
        Assert.True(stone.Exists() && stone.Active && stone.Parent == second);
    }

    private static ObjectSpawner Row(SceneObject template, int count) => new()
    {
        template = template,
        isLocalPosition = true,
        localPositions = [.. Enumerable.Range(0, count).Select(x => new Vec2(x, 0))],
    };

    public sealed class Stone : Script;
}
