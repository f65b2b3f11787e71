namespace Cloudstep.Tools.Checks;

/// <summary>What a record can get wrong although each of its fields reads well.</summary>
internal sealed class RecordCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        Dictionary<(Type, int), ConfigBase> firsts = [];
        foreach (var record in content.LoadRecords())
        {
            if (record is ConfigBase row && !firsts.TryAdd((row.GetType(), row.id), row))
                content.Report(PlaceOfId(row), $"its id is taken by {PlaceOfId(firsts[(row.GetType(), row.id)])}");

            if (record is not BuffConfig { effectType: EBuffEffectType.Duration } buff)
                continue;

            // An instant change under such a buff would divide by the multiplier.
            foreach (var modifier in buff.modifiers.Where(modifier => modifier.mul == 0))
                content.Report(content.PlaceOf(modifier, nameof(modifier.mul)), "a timed buff cannot multiply by 0, which 'mul' is unless given");
        }

        Place PlaceOfId(ConfigBase row) => content.PlaceOf(row, nameof(row.id));
    }
}
