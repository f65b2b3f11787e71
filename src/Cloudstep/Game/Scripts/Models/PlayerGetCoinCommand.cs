/*
 * Adds the coins first, since the score command then reads the new total.
 */
namespace Cloudstep;

public sealed class PlayerGetCoinCommand(int count) : Command
{
    private readonly int _coinCount = count;

    protected override void OnExecute()
    {
        this.WorldModel().Coin.Value += _coinCount;
        this.Execute(new PlayerUpdateScoreCommand());
    }
}
