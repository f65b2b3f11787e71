namespace Cloudstep;

// The numbers stand in save files.

public enum ELocation { None = 0, Home = 1, Battle = 2, Guide = 3, Test = 4 }

/// <summary>The kind of a world and its parts. Where parts are drawn, <see cref="None"/> means any.</summary>
public enum EPartArea { None = -1, Normal = 0, WindSub = 1, WindAdd = 2, GravityAdd = 3, GravitySub = 4 }

public enum ELevel { None = 0, Initial = 1, Medium = 2, High = 3, Guide = 10, Test = 20 }

public enum ELanguage { None = 0, Zh = 1, En = 2 }

public enum EDropType { None = 0, Coin = 1, Health = 2, ExtHealth = 3 }

public enum EWeaponType { None = 0, FlyingSword = 1 }

/// <summary>An instant buff changes base values once; one with a duration changes current values while it lasts.</summary>
public enum EBuffEffectType { Instant = 0, Duration = 1 }

/// <summary>What adding a buff does when it is already there.</summary>
public enum EBuffUpdateStrategy { Stack = 0, Replace = 1, RefreshTime = 2 }
