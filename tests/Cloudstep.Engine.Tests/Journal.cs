namespace Cloudstep.Engine.Tests;

/// <summary>The calls that the probes of a stage got, in order.</summary>
public sealed class Journal
{
    private readonly List<(string Hook, string Line)> _calls = [];

    public void Add(string hook, string line) => _calls.Add((hook, line));

    /// <summary>The calls since the last time, of the given hooks or else of all.</summary>
    public static string Take(params string[] hooks)
    {
        var calls = Stage.Current.Shared<Journal>()._calls;
        var text = string.Join(' ', calls.Where(call => hooks is [] || hooks.Contains(call.Hook)).Select(call => call.Line));
        calls.Clear();
        return text;
    }
}
