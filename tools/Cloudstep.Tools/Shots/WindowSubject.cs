using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Shots;

/// <summary>A window over the running game, reached as a player reaches it where there is a way.</summary>
internal sealed class WindowSubject : ISubject
{
    /// <summary>Long enough for a window to ease in, and for a seal to be stamped.</summary>
    private const double SettlingSeconds = 2;

    /// <summary>"Click outside to go back", for a window that has no words of its own.</summary>
    private const int SampleText = 1101;

    private static readonly Dictionary<string, Action<HeadlessHost>> Openers = new()
    {
        [nameof(UIMain)] = GoHome,
        [nameof(UIGuide)] = host => RunSubject.Play(host, "Guide"),
        [nameof(UIHelp)] = host => PressInRun(host, main => main.btnHelp),
        [nameof(UISetting)] = host => PressInRun(host, main => main.btnSetting),
        [nameof(UIResult)] = Die,
        [nameof(UILoading)] = host => OpenAtHome<UILoading>(host),
        [nameof(UISelect)] = host => OpenAtHome<UISelect>(host),
        [nameof(UIConfirm)] = host =>
            OpenAtHome<UIConfirm>(host, new UIConfirmData { tips = LanguageManager.Get(SampleText), isShowPass = true }),
    };

    public string Description => $"a window ({string.Join(", ", Openers.Keys)})";

    public bool TryPose(HeadlessHost host, string name)
    {
        if (!Openers.TryGetValue(name, out var open))
            return false;

        open(host);
        host.Wait(SettlingSeconds);
        return true;
    }

    private static void GoHome(HeadlessHost host) => _ = new Autoplayer(host, Studio.Seed);

    private static CharacterView Run(HeadlessHost host) =>
        RunSubject.Play(host, "Ridge") ?? throw new FatalException("The content lacks the world Ridge.");

    private static void OpenAtHome<T>(HeadlessHost host, UIWindowData? data = null) where T : UIWindow
    {
        GoHome(host);
        UIManager.Instance.Open<T>(data);
    }

    private static void PressInRun(HeadlessHost host, Func<UIMain, UIButton> button)
    {
        Run(host);
        button(UIManager.Instance.Get<UIMain>()!).SimulationTouchClick();
    }

    private static void Die(HeadlessHost host)
    {
        var character = Run(host);
        character.dashSkill.Cancel();
        character.BeKill(null);
        host.WaitUntil(() => UIManager.Instance.Get<UIResult>() is not null);
    }
}
