namespace Cloudstep;

/// <summary>Adds a frame's advance, negative to the left, to the run's distance.</summary>
public sealed class PlayerMoveCommand(double deltaX) : Command
{
    private readonly double _deltaX = deltaX;

    protected override void OnExecute()
    {
        this.WorldModel().Distance.Value += (float)_deltaX;
        this.Send(new PlayerMoveEvent(_deltaX));
        this.Execute(new PlayerUpdateScoreCommand());
    }
}
