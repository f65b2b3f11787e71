using System.Globalization;

namespace Cloudstep;

/// <summary>The texts of the language table, in the language that the player has chosen.</summary>
public sealed class LanguageManager : SceneSingleton<LanguageManager>, IGameUser
{
    private readonly HashSet<int> _missing = [];
    private ELanguage _language = ELanguage.Zh;

    /// <summary>Empty for id 0, for a language that is not known and, with one error line, for an id without a row.</summary>
    public static string Get(int id)
    {
        var manager = Instance;
        if (id == ConstText.None || manager._language is not (ELanguage.Zh or ELanguage.En))
            return "";

        if (ConfigManager.LanguageSet.Get(id) is { } row)
            return manager._language == ELanguage.En ? row.en : row.zh;

        if (manager._missing.Add(id))
            manager.Stage.Log.Error(FormattableString.Invariant($"文本'{id}'不存在"));
        return "";
    }

    public static string Get(int id, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), args);

    /// <summary>Runs now and after every change of language, for as long as the owner's object lives.</summary>
    public static void Follow(Component owner, Action rewrite) =>
        // Reaching the manager first puts its own listener ahead of this one.
        Instance.SettingModel().Language.Follow(_ => rewrite()).Until(owner);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.SettingModel().Language.Follow(language => _language = language).Until(this);
    }
}
