namespace Cloudstep.Tools.Checks;

/// <summary>What a record can get wrong although each of its fields reads well.</summary>
internal sealed class RecordCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        Dictionary<(Type, int), ConfigBase> firsts = [];
        foreach (var record in content.LoadRecords())
        {
            var place = content.PlaceOf(record);
            if (record is ConfigBase row && !firsts.TryAdd((row.GetType(), row.id), row))
                content.Report(place, $"the id {row.id} is taken by {content.PlaceOf(firsts[(row.GetType(), row.id)])}");

            if (LockOf(record) is { descriptionLangId: ConstText.None })
                content.Report(place, "a locked record needs a hint: its requirement's 'descriptionLangId'");

            if (record is not BuffConfig { effectType: EBuffEffectType.Duration } buff)
                continue;

            // An instant change under such a buff would divide by the multiplier.
            foreach (var modifier in buff.modifiers.Where(modifier => modifier.mul == 0))
                content.Report(content.PlaceOf(modifier), "a timed buff cannot multiply by 0, which 'mul' is unless given");
        }
    }

    private static RequirementConfig? LockOf(Record record) => record switch
    {
        CharacterConfig { needRequirement: true } character => character.requirement,
        FlyingSwordConfig { needRequirement: true } sword => sword.requirement,
        WorldConfig { needRequirement: true } world => world.requirement,
        _ => null,
    };
}
