/*
 * Sends move, coin and buy commands to the models and checks how score becomes diamonds and what
 * the saved bag then holds. The constructor fixes the rates, at which one diamond takes 200
 * points.
 */
namespace Cloudstep.Tests.Data;

public class ScoreTests : Bench, IGameUser
{
    public ScoreTests() =>
        (ConfigManager.Global.moveScore, ConfigManager.Global.coinScore, ConfigManager.Global.convertDiamond) =
        (0.1f, 1, 0.005f);

    private WorldModel Run => this.WorldModel();

    private string SavedBag => SaveUtil.GetString("BagModel_Items");

    [Fact]
    public void Diamonds_are_saved_as_they_are_earned_and_the_rest_carries_into_the_next_run()
    {
        this.Execute(new PlayerMoveCommand(1000));
        Assert.Equal((100, ""), (Run.Score.Value, SavedBag));
        this.Execute(new PlayerGetCoinCommand(440));
        Assert.Equal((540, 2, """{"1":2}"""), (Run.Score.Value, Run.Diamond.Value, SavedBag));

        // The 540 points gave two diamonds and left 140 over. Clearing resets the run's counts but
        // not that rest, so 61 more points make 201 and earn a third.
        Run.Clear();
        this.Execute(new PlayerGetCoinCommand(61));

        Assert.Equal((61, 1, """{"1":3}"""), (Run.Score.Value, Run.Diamond.Value, SavedBag));
    }

    [Fact]
    public void Ground_that_is_lost_costs_no_diamond_and_earns_none_twice()
    {
        // 2100 forward gives 210 points and one diamond; regaining the lost 1500 only returns to
        // that mark.
        foreach (var advance in (double[])[2100, -1500, 1500])
        {
            this.Execute(new PlayerMoveCommand(advance));
            Assert.Equal(1, this.BagModel().GetCount(ConstBag.Diamond));
        }
    }

    [Fact]
    public void The_bag_never_holds_less_than_nothing()
    {
        List<(int, int)> told = [];
        this.BagModel().OnChangeItem = (item, count) => told.Add((item, count));

        this.BagModel().AddCount(ConstBag.Diamond, 5);
        this.Buy(10);

        Assert.Equal([(1, 5), (1, 0)], told);
        Assert.Equal("""{"1":0}""", SavedBag);
    }
}
