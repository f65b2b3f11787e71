/*
 * Checks the texts in two passes: each id that the content or the code uses must have a row among
 * the loaded records, then each row goes through FaultOf. That method stops at its first fault, so
 * a row gets at most one report, placed at the key of the language concerned.
 */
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
            if (FaultOf(row) is var (key, fault))
                content.Report(content.PlaceOf(row, key), $"the text {row.id} {fault}");
        }
    }

    /// <summary>What is wrong, and in which of the two languages.</summary>
    private static (string Key, string Fault)? FaultOf(LanguageConfig row)
    {
        const string Both = "needs both 'zh' and 'en'";
        const string Brace = "has a brace that is no placeholder";
        // Blanks go first: a row that is blank in both languages is reported under 'zh' alone.
        if (string.IsNullOrWhiteSpace(row.zh))
            return (nameof(row.zh), Both);
        if (string.IsNullOrWhiteSpace(row.en))
            return (nameof(row.en), Both);
        if (Placeholders(row.zh) is not { } inZh)
            return (nameof(row.zh), Brace);
        if (Placeholders(row.en) is not { } inEn)
            return (nameof(row.en), Brace);
        return inZh.SetEquals(inEn) ? null : (nameof(row.en), "has other placeholders in 'zh' than in 'en'");
    }

    /// <summary>Null where a brace is no placeholder.</summary>
    private static HashSet<string>? Placeholders(string text)
    {
        try
        {
            // Parse throws on a stray brace. Escaped braces are cut out before the search, so
            // "{{0}} {1:0.0}" yields only "{1": formats, order and repeats do not count in the
            // comparison.
            return [.. Opening().Matches(CompositeFormat.Parse(text).Format.Replace("{{", "")).Select(match => match.Value)];
        }
        catch (FormatException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Opening();
}
