using System.Diagnostics.CodeAnalysis;

namespace Cloudstep;

// From a collider to the unit that it belongs to.
public static partial class WorldSystemExtension
{
    /// <summary>Hurts the collider's unit, unless it has none or it is on the attacker's side.</summary>
    public static void TakeDamage(this Collider self, UnitView attacker, float damage)
    {
        if (self.Object.Find<UnitView>() is { } unit && unit.unitType != attacker.unitType)
            unit.TakeDamage(attacker, damage);
    }

    public static bool IsPlayer(this Collider self, [NotNullWhen(true)] out CharacterView? character)
    {
        character = self.Object.Tag == ConstTag.Player ? self.Object.Find<CharacterView>() : null;
        return character is not null;
    }
}
