namespace Cloudstep.Engine.Scene;

/// <summary>The base of a game's own components, as opposed to the engine's renderers, colliders and players.</summary>
public abstract class Script : Component;
