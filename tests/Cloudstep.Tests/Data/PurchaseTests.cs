namespace Cloudstep.Tests.Data;

/// <summary>Headwind Gorge's gate, bought for 5 of 1,000 diamonds by a player whose bests are 5,000 everywhere.</summary>
public class PurchaseTests
{
    private const string Bests =
        """{"Normal":5000.0,"WindSub":5000.0,"WindAdd":5000.0,"GravityAdd":5000.0,"GravitySub":5000.0,"None":5000.0}""";

    private const string Record = "PlayerModel_Purchase";
    private const string Renames = "rename,renameat,renameat2";
    private const string Removals = "unlink,unlinkat";

    /// <summary>What the folder may hold after a start: the old diamonds and no gorge, or the new ones and the gorge.</summary>
    private static readonly (int Diamonds, bool Unlocked)[] Whole = [(1000, false), (995, true)];

    /// <summary>The saves of such a player.</summary>
    public static readonly (string Key, string Text)[] Rich =
        [("BagModel_Items", """{"1":1000}"""), ("PlayerModel_HistoryScores", Bests), ("PlayerModel_HistoryDistances", Bests)];

    [TracedFact]
    public void Whichever_write_of_a_purchase_fails_and_wherever_a_kill_cuts_it_short_it_is_whole_after_a_start()
    {
        var write = 1;
        for (; ; write++)
        {
            // That write alone fails, and play goes on: what the player sees then is what the next start finds.
            var (failures, seen, found) = Buy($"{Renames}:when={write}");
            if (failures == 0)
                break;
            Assert.Contains(found, Whole);
            Assert.Equal(seen, found);

            // A kill just before that write: neither it nor anything after it reaches the disk.
            Assert.Contains(Buy($"{Renames}:when={write}+", $"{Removals}:when=1+").Found, Whole);
        }

        // A kill after the last write, and a purchase that cannot remove its record.
        Assert.True(write > 2, $"A purchase made only {write - 1} writes.");
        Assert.Equal((1, (995, true), (995, true)), Buy($"{Removals}:when=1+"));
    }

    [Theory]
    [InlineData("""{"price":5,"set":"UnlockWorldSet","id":2,"diamonds":1000}""", 995, "[]", 995, true, null)]
    [InlineData("""{"price":5,"set":"UnlockWorldSet","id":2,"diamonds":1000}""", 995, "[3,2]", 995, true, null)]
    [InlineData("""{"price":5,"set":"UnlockWorldSet","id":2,"diamonds":1000}""", 1000, "[3]", 1000, false, null)]
    [InlineData("""{"price":5,"set":"UnlockWorldSet","id":99,"diamonds":1000}""", 995, "[3]", 1000, false, "99")]
    [InlineData("""{"price":5,"set":"UnlockWorldSet","id":2,"diamonds":1000""", 995, "[]", 995, false, "无法解析")]
    [InlineData("""{"price":5,"set":"CharacterConfigId","id":2,"diamonds":1000}""", 995, "[]", 995, false, "无法解析")]
    public void A_start_finishes_a_paid_purchase_drops_an_unpaid_or_broken_one_and_refunds_one_for_what_is_gone(
        string record, int savedDiamonds, string savedWorlds, int diamonds, bool unlocked, string? told)
    {
        var folder = TestGame.NewDataFolder(
            (Record, record), ("BagModel_Items", $$"""{"1":{{savedDiamonds}}}"""), ("PlayerModel_UnlockWorldSet", savedWorlds));
        using var game = new TestGame(folder, collectsErrors: true);

        Assert.Equal((diamonds, unlocked, null), (Diamonds(game), game.Offer("Gorge").IsUnlock, game.Saved(Record)));
        var errors = game.TakeErrors();
        if (told is null)
            Assert.Empty(errors);
        else
            Assert.Contains(told, Assert.Single(errors));
    }

    [Theory]
    [InlineData(true, 995, false)]
    [InlineData(false, 989, true)]
    public void A_purchase_after_one_whose_unlock_could_not_be_written_waits_until_that_unlock_is_saved(
        bool stillUnwritable, int diamonds, bool bought)
    {
        var folder = TestGame.NewDataFolder(Rich);
        // A folder where its draft would go keeps the set of worlds as it is.
        var obstacle = Directory.CreateDirectory(Path.Join(folder, "VIMO_PlayerModel_UnlockWorldSet.txt.tmp"));
        using var game = new TestGame(folder) { CollectsErrors = true };
        game.WalkTo("Gorge");
        game.Confirm();
        Assert.True(game.Offer("Gorge").IsUnlock);

        if (!stillUnwritable)
            obstacle.Delete();
        var adept = game.WalkTo("Shi");
        game.Confirm();
        Assert.Equal((diamonds, bought, !bought), (Diamonds(game), adept.IsUnlock, adept.buyFailFeedbacks!.IsPlaying));

        Assert.NotEmpty(game.TakeErrors());
        if (obstacle.Exists)
            obstacle.Delete();
        using var restarted = game.Restart();
        Assert.Equal(
            (diamonds, true, bought), (Diamonds(restarted), restarted.Offer("Gorge").IsUnlock, restarted.Offer("Shi").IsUnlock));
    }

    [Fact]
    public void A_paid_purchase_that_the_start_cannot_finish_is_held_and_saved_before_the_next_one_takes_its_record()
    {
        var folder = TestGame.NewDataFolder(
            [.. Rich.Skip(1), ("BagModel_Items", """{"1":995}"""),
                (Record, """{"price":5,"set":"UnlockWorldSet","id":2,"diamonds":1000}""")]);
        var obstacle = Directory.CreateDirectory(Path.Join(folder, "VIMO_PlayerModel_UnlockWorldSet.txt.tmp"));
        using var game = new TestGame(folder, collectsErrors: true);
        Assert.Contains("UnlockWorldSet", Assert.Single(game.TakeErrors()));
        Assert.True(game.Offer("Gorge").IsUnlock);

        obstacle.Delete();
        var adept = game.WalkTo("Shi");
        game.Confirm();
        Assert.True(adept.IsUnlock);

        using var restarted = game.Restart();
        Assert.Equal(
            (989, true, true), (Diamonds(restarted), restarted.Offer("Gorge").IsUnlock, restarted.Offer("Shi").IsUnlock));
    }

    /// <summary>Buys the gate while the calls fail, then starts the game again.</summary>
    /// <returns>How many calls failed, what the player saw then, and what the new start found.</returns>
    private static (int Failures, (int, bool) Seen, (int, bool) Found) Buy(params string[] injections)
    {
        using var game = new TestGame(TestGame.NewDataFolder(Rich));
        var gate = game.WalkTo("Gorge");
        game.Wait(0.1);
        game.CollectsErrors = true;

        var failures = SystemCalls.Failing(injections, game.Confirm);

        (int, bool) seen = (Diamonds(game), gate.IsUnlock);
        Assert.Equal(!gate.IsUnlock, gate.buyFailFeedbacks!.IsPlaying);
        Assert.Equal(failures > 0, game.TakeErrors().Count > 0);
        game.CollectsErrors = false;
        using var restarted = game.Restart();
        Assert.Null(restarted.Saved(Record));
        return (failures, seen, (Diamonds(restarted), restarted.Offer("Gorge").IsUnlock));
    }

    private static int Diamonds(TestGame game) => game.BagModel().GetCount(ConstBag.Diamond);
}
