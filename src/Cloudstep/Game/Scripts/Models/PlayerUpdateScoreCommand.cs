namespace Cloudstep;

/// <summary>Works the score out anew and turns a share of the gain into diamonds, the only way to earn them.</summary>
public sealed class PlayerUpdateScoreCommand : Command
{
    protected override void OnExecute()
    {
        var run = this.WorldModel();
        var rates = ConfigManager.Global;
        var oldScore = run.Score.Value;
        run.Score.Value = run.Distance.Value * rates.moveScore + rates.coinScore * run.Coin.Value;

        // A falling score takes the carry down with it, but never a diamond that was credited.
        var carry = run.ConvertDiamond.Value + (run.Score.Value - oldScore) * rates.convertDiamond;
        if (carry >= 1)
        {
            var diamonds = Numbers.Floor(carry);
            run.Diamond.Value += diamonds;
            this.BagModel().AddCount(ConstBag.Diamond, diamonds);
            this.BagModel().Save();
            carry -= diamonds;
        }

        run.ConvertDiamond.Value = carry;
    }
}
