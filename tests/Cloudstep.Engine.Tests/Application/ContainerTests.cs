/*
 * Holds the engine's containers, event bus, bindables and scene services to the order in which
 * they start, tell and stop. A Sandbox stands for one stage and has to exist before an Instance is
 * asked for. Shop and its parts form the smallest container that shows that order: a command
 * changes a model, and a system that follows the model notes it.
 */
namespace Cloudstep.Engine.Tests.Application;

public class ContainerTests
{
    [Fact]
    public void Models_are_initialised_before_systems_and_each_stage_starts_afresh()
    {
        for (var run = 0; run < 2; run++)
        {
            using var box = new Sandbox();
            Shop.Instance.Execute(new Earn());
            Assert.Equal([10, 11], Shop.Instance.Get<Ledger>().Seen);
        }
    }

    [Fact]
    public void A_send_skips_listeners_that_leave_or_join_during_it()
    {
        // Send(1) drops the leaver before its turn and adds a joiner that is not yet called.
        // Send(2) reaches that joiner, while the one added during it stays silent, so "joiner 2"
        // is all that is heard.
        var bus = new EventBus();
        var heard = new List<string>();
        Subscription? leaver = null;
        bus.Listen<int>(number =>
        {
            leaver!.Dispose();
            bus.Listen<int>(later => heard.Add($"joiner {later}"));
        });
        leaver = bus.Listen<int>(_ => heard.Add("leaver"));
        bus.Listen<bool>(_ => heard.Add("another type"));

        bus.Send(1);
        bus.Send(2);
        Assert.Equal(["joiner 2"], heard);
    }

    [Fact]
    public void A_bindable_tells_of_changes_only_and_only_while_the_listeners_object_exists()
    {
        using var box = new Sandbox();
        var owner = Probe.Create("Label");
        var coins = new Bindable<int>(1);
        var seen = new List<int>();
        coins.Follow(seen.Add).Until(owner);
        coins.Value = 1;
        coins.Value = 2;

        owner.Object.Destroy();
        box.Frame();
        coins.Listen(seen.Add).Until(owner);
        coins.Value = 3;
        Assert.Equal([1, 2], seen);
    }

    [Fact]
    public void A_placed_service_is_the_one_even_when_asked_for_before_its_turn()
    {
        using var box = new Sandbox(("templates/Town.yaml", "{active: false, Probe: , children: {Bank: {Bank: {rate: 5}}}}"));
        var town = box.Spawn("Town");
        var rate = 0;
        // The parent's create handler runs before the child Bank has had its turn. The rate of 5
        // shows that Instance found the placed Bank, since a new one would have 0.
        town.Get<Probe>().On("create", () => rate = Bank.Instance.rate);

        town.Active = true;
        Assert.Equal((5, true), (rate, Assert.Single(box.Stage.Scene.FindAll<Bank>()).IsRunning));
    }

    [Authored]
    public sealed class Bank : SceneSingleton<Bank>
    {
        public int rate;
    }

    private sealed class Shop : Container<Shop>
    {
        protected override void Init()
        {
            // The system is registered ahead of the model that it reads. Seen still begins with
            // 10, the value after Purse.OnInit, and not with 0, so the kind decides the order and
            // not the registration.
            Register(new Ledger());
            Register(new Purse());
        }
    }

    private sealed class Purse : Model
    {
        public Bindable<int> Coins { get; } = new();

        protected override void OnInit() => Coins.Value += 10;
    }

    private sealed class Ledger : GameSystem
    {
        public List<int> Seen { get; } = [];

        protected override void OnInit() => Shop.Instance.Get<Purse>().Coins.Follow(Seen.Add);
    }

    private sealed class Earn : Command
    {
        protected override void OnExecute() => Container.Get<Purse>().Coins.Value++;
    }
}
