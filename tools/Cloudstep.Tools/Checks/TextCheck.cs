using System.Text;
using System.Text.RegularExpressions;

namespace Cloudstep.Tools.Checks;

/// <summary>Every text that is asked for is there, in both languages and with the same placeholders.</summary>
internal sealed partial class TextCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        var rows = content.LoadRecords().OfType<LanguageConfig>().ToList();
        foreach (var (id, place) in content.TextUses().Where(use => !rows.Exists(row => row.id == use.Id)))
            content.Report(place, $"there is no text {id}");

        foreach (var row in rows)
        {
            if (FaultOf(row) is { } fault)
                content.Report(content.PlaceOf(row), $"the text {row.id} {fault}");
        }
    }

    private static string? FaultOf(LanguageConfig row)
    {
        if (string.IsNullOrWhiteSpace(row.zh) || string.IsNullOrWhiteSpace(row.en))
            return "needs both 'zh' and 'en'";

        try
        {
            return Placeholders(row.zh).SetEquals(Placeholders(row.en)) ? null : "has other placeholders in 'zh' than in 'en'";
        }
        catch (FormatException)
        {
            return "has a brace that is no placeholder";
        }
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Opening().Matches(CompositeFormat.Parse(text).Format.Replace("{{", "")).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Opening();
}
