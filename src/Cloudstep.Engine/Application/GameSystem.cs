namespace Cloudstep.Engine.Application;

/// <summary>A module that holds rules.</summary>
public abstract class GameSystem : Module;
