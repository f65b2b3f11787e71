namespace Cloudstep;

// From the controls. They never call the character themselves.
public readonly record struct OptionMoveLeftEvent(bool IsTouching);
public readonly record struct OptionMoveRightEvent(bool IsTouching);
public readonly record struct OptionAirEvent(bool IsTouching);
public readonly record struct OptionJumpEvent;
public readonly record struct OptionDownEvent;
public readonly record struct OptionDashEvent;
public readonly record struct OptionBounceEvent;
public readonly record struct OptionTimeSlowEvent;
public readonly record struct OptionOkEvent;

// About the player character.
public readonly record struct PlayerInitEvent(float InitHealth, float InitExtHealth);
public readonly record struct PlayerHealthChangeEvent(float OldHealth, float NewHealth, float OldExtHealth, float NewExtHealth);
public readonly record struct PlayerDeathEvent;
public readonly record struct PlayerMoveStateChangeEvent;
public readonly record struct PlayerMoveEvent(double DeltaX);
public readonly record struct PlayerChangeFlagEvent(EFlagType FlagType);
public readonly record struct PlayerEnterNpcEvent(ENpcInteraction Interaction);
public readonly record struct PlayerExitNpcEvent;

public readonly record struct MonsterDeathEvent;

/// <summary>The home or a world is being destroyed, with all that hangs under it.</summary>
public readonly record struct InWhereDestroyEvent;
