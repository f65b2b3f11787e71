namespace Cloudstep;

/// <summary>
/// Marks a class as belonging to <see cref="GameApp"/>, which gives it the events and <see cref="WorldSystemExtension"/>.
/// </summary>
public interface IGameUser : IContainerUser
{
    Container IContainerUser.Container => GameApp.Instance;
}
