using System.Text.Json;

namespace Cloudstep;

/// <summary>Structured values in the save store, as compact JSON.</summary>
public static class SaveJson
{
    /// <inheritdoc cref="SaveUtil.SetString"/>
    public static void SetObject(string key, IEnumerable<(string Name, string Json)> members, bool flush = true) =>
        SaveUtil.SetString(
            key, $"{{{string.Join(',', members.Select(member => $"\"{member.Name}\":{member.Json}"))}}}", flush);

    public static void SetArray(string key, IEnumerable<int> items) =>
        SaveUtil.SetString(key, $"[{string.Join(',', items.Select(Integer))}]");

    public static string Integer(int value) => FormattableString.Invariant($"{value}");

    /// <summary>Always with a decimal point or an exponent.</summary>
    public static string Float(float value)
    {
        var text = SaveUtil.FormatFloat(value);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    /// <summary>
    /// What <paramref name="read"/> makes of a key's JSON, or the fallback when it is missing or of another shape. The text
    /// of another shape is kept aside before the key is written again.
    /// </summary>
    public static T Get<T>(string key, Func<JsonElement, T> read, T fallback)
    {
        if (SaveUtil.GetString(key) is not { Length: > 0 } text)
            return fallback;

        try
        {
            using var document = JsonDocument.Parse(text);
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception
            is JsonException or InvalidOperationException or FormatException or OverflowException
            or ArgumentException or KeyNotFoundException)
        {
            SaveUtil.FallBack(key);
            return fallback;
        }
    }

    public static float GetFinite(this JsonElement element)
    {
        var value = element.GetSingle();
        return float.IsFinite(value) ? value : throw new FormatException("The number is not finite.");
    }
}
