namespace Cloudstep.Engine.Application;

/// <summary>Something that belongs to an application container and reaches its modules and events.</summary>
public interface IContainerUser
{
    Container Container { get; }
}
