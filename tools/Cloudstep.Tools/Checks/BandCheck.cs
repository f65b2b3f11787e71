namespace Cloudstep.Tools.Checks;

/// <summary>Whatever level a difficulty band draws, every battle world has a part of it.</summary>
internal sealed class BandCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        var records = content.LoadRecords();
        var globals = records.OfType<AGlobalConfig>().ToList();

        // Without a band there is nothing to draw from at all.
        foreach (var global in globals.Where(global => global.battleLevelConfigs.Count == 0))
        {
            content.Report(
                content.PlaceOf(global, nameof(global.battleLevelConfigs)),
                "there is no difficulty band, so a battle world finds no part to draw");
        }

        var bands = globals.SelectMany(global => global.battleLevelConfigs);
        var drawn = bands.SelectMany(LevelsOf).ToHashSet();
        foreach (var world in records.OfType<WorldConfig>().Where(world => world.location == ELocation.Battle))
        {
            var parts = records.OfType<WorldPartConfig>()
                .Where(part => world.partArea == EPartArea.None || part.partArea == world.partArea);
            var place = content.PlaceOf(world, nameof(world.partArea));
            foreach (var level in drawn.Except(parts.Select(part => part.level)))
                content.Report(place, $"a band can draw a {level} part, and the area {world.partArea} has none");
        }
    }

    private static IEnumerable<ELevel> LevelsOf(BattleLevelConfig band)
    {
        // A draw of exactly 0 takes the first level, whatever its weight.
        yield return ELevel.Initial;
        if (band.medium > 0)
            yield return ELevel.Medium;
        if (band.high > 0)
            yield return ELevel.High;
    }
}
