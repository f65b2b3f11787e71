/*
 * Compares the figures in each locked offer's hint with what its record demands, in each language.
 * LockOf finds the requirement and fee, Demands turns them into amounts with the words that must
 * stand beside them, and Compare matches these against the clauses of the hint. A figure can meet
 * only one demand, and both unmet demands and leftover figures are faults.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cloudstep.Tools.Checks;

/// <summary>A locked offer's hint states all that it asks for, each in a clause of its own, and no other figure.</summary>
internal sealed partial class HintCheck : IContentCheck
{
    /// <summary>
    /// The words are sought as parts of a clause with case ignored, so "diamond" also finds
    /// "Diamonds".
    /// </summary>
    private static readonly Wording[] Languages =
    [
        new("Chinese", nameof(LanguageConfig.zh), text => text.zh, Score: "分", Distance: "跑", Diamonds: "钻石"),
        new("English", nameof(LanguageConfig.en), text => text.en, Score: "score", Distance: "run", Diamonds: "diamond"),
    ];

    /// <summary>
    /// Commas and full stops cut numbers too, so a hint must write 1000: "1,000" would be read as
    /// the figures 1 and 000.
    /// </summary>
    [GeneratedRegex("[,;.:，；。：]| and ")]
    private static partial Regex ClauseEnd { get; }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Figure { get; }

    public void Run(ContentLibrary content)
    {
        var records = content.LoadRecords();
        foreach (var offer in records)
        {
            if (LockOf(offer) is not var (requirement, fee))
                continue;

            // A missing text is reported once for the offer, not once for each language.
            if (TextOf(records, requirement.descriptionLangId) is not { } hint)
            {
                var place = PlaceOfHint(content, offer, requirement);
                content.Report(place, $"there is no text {requirement.descriptionLangId} for the hint");
                continue;
            }

            foreach (var language in Languages)
            {
                foreach (var fault in Compare(language.Of(hint), Demands(requirement, fee, language, records)))
                    content.Report(content.PlaceOf(hint, language.Key), $"the {language.Name} hint of '{offer.Name}' {fault}");
            }
        }
    }

    /// <summary>
    /// Only a world can add a fee. A fee of 0 stands for none, as Compare drops demands that are
    /// not above zero.
    /// </summary>
    private static (RequirementConfig Requirement, int Fee)? LockOf(Record offer) => offer switch
    {
        WorldConfig { needRequirement: true } world => (world.requirement, world.needCostDiamond ? world.needDiamond : 0),
        CharacterConfig { needRequirement: true } character => (character.requirement, 0),
        FlyingSwordConfig { needRequirement: true } sword => (sword.requirement, 0),
        _ => null,
    };

    /// <summary>The requirement's text if the offer writes one, else what locks the offer.</summary>
    private static Place PlaceOfHint(ContentLibrary content, Record offer, RequirementConfig requirement) =>
        content.PlaceOf(requirement, nameof(RequirementConfig.descriptionLangId)) is { Line: > 0 } written
            ? written
            : content.PlaceOf(offer, nameof(WorldConfig.needRequirement));

    private static LanguageConfig? TextOf(List<Record> records, int? id) =>
        records.OfType<LanguageConfig>().FirstOrDefault(text => text.id == id);

    private static IEnumerable<Demand> Demands(RequirementConfig requirement, int fee, Wording language, List<Record> records)
    {
        foreach (var need in requirement.needAreas)
        {
            var world = records.OfType<WorldConfig>()
                .FirstOrDefault(world => world.location == ELocation.Battle && world.partArea == need.area);
            // Without a battle world for the area, or a text for its name, the hint must hold the
            // area's own name from the code.
            var name = TextOf(records, world?.modelNameLangId) is { } text ? language.Of(text) : need.area.ToString();
            yield return new Demand(need.needScore, [language.Score, name]);
            yield return new Demand(need.needDistance, [language.Distance, name]);
        }

        // The diamonds required and the fee are separate demands, so if both are 50 the hint must
        // say 50 twice.
        yield return new Demand(requirement.needDiamond, [language.Diamonds]);
        yield return new Demand(fee, [language.Diamonds]);
    }

    private static IEnumerable<string> Compare(string hint, IEnumerable<Demand> demands)
    {
        // Each figure carries its whole clause: "score 500 in Forest, 20 diamonds" gives 500 with
        // the first clause and 20 with the second. A clause without a figure makes no claim.
        var claims = ClauseEnd.Split(hint)
            .SelectMany(clause => Figure.Matches(clause), (clause, figure) => (Clause: clause, Figure: figure.Value)).ToList();
        foreach (var demand in demands.Where(demand => demand.Amount > 0))
        {
            var figure = demand.Amount.ToString(CultureInfo.InvariantCulture);
            // The figure must be equal as text, and all the words must be in its clause. A match
            // is then removed, so that it cannot serve a second demand.
            var stated = claims.FindIndex(claim => claim.Figure == figure
                && demand.Words.All(word => claim.Clause.Contains(word, StringComparison.OrdinalIgnoreCase)));
            if (stated < 0)
                yield return $"has no clause with {figure} and '{string.Join("' and '", demand.Words)}'";
            else
                claims.RemoveAt(stated);
        }

        foreach (var claim in claims)
            yield return $"says '{claim.Clause.Trim()}', which the record does not ask for";
    }

    private sealed record Demand(float Amount, string[] Words);

    private sealed record Wording(
        string Name, string Key, Func<LanguageConfig, string> Of, string Score, string Distance, string Diamonds);
}
