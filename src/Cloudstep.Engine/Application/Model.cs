namespace Cloudstep.Engine.Application;

/// <summary>A module that holds state.</summary>
public abstract class Model : Module;
