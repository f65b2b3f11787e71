/*
 * Keeps the language, the landing assist and the two volumes as observable values, each stored
 * under its own save key. OnInit ties the volumes to the AudioManager, so that a value set later,
 * by Load for instance, reaches the sound without a further call. Save writes the current values
 * back, and changing a value does not call it.
 */
namespace Cloudstep;

public sealed class SettingModel : BasicModel
{
    private const string MODEL_NAME = "SettingModel";
    private const string LANGUAGE_KEY = "Language";
    private const string NEED_HELP_KEY = "NeedHelp";
    private const string BGM_VOLUME = "BGMVolume";
    private const string SFX_VOLUME = "SfxVolume";

    private const float DEFAULT_BGM_VOLUME = 0.3f;
    private const float DEFAULT_SFX_VOLUME = 1;

    public Bindable<ELanguage> Language { get; } = new(ELanguage.Zh);

    /// <summary>Turns the landing assist on.</summary>
    public Bindable<bool> NeedHelp { get; } = new();

    public Bindable<float> BGMVolume { get; } = new();
    public Bindable<float> SfxVolume { get; } = new();

    protected override void OnInit()
    {
        base.OnInit();
        var audio = AudioManager.Instance;
        BGMVolume.Follow(volume => audio.BackgroundVolume = volume);
        // One value drives three AudioManager volumes, so these kinds of sound stay equally loud.
        SfxVolume.Follow(volume =>
        {
            audio.SingleVolume = volume;
            audio.MultipleVolume = volume;
            audio.WorldVolume = volume;
        });
    }

    public override void Load()
    {
        // A language without texts, as an edited save may hold, would leave every label blank.
        var language = (ELanguage)SaveUtil.GetInt(KeyOf(LANGUAGE_KEY), (int)ELanguage.Zh);
        Language.Value = language is ELanguage.Zh or ELanguage.En ? language : ELanguage.Zh;
        NeedHelp.Value = SaveUtil.GetBool(KeyOf(NEED_HELP_KEY), false);
        BGMVolume.Value = SaveUtil.GetFloat(KeyOf(BGM_VOLUME), DEFAULT_BGM_VOLUME);
        SfxVolume.Value = SaveUtil.GetFloat(KeyOf(SFX_VOLUME), DEFAULT_SFX_VOLUME);
    }

    public override void Save()
    {
        SaveUtil.SetInt(KeyOf(LANGUAGE_KEY), (int)Language.Value);
        SaveUtil.SetBool(KeyOf(NEED_HELP_KEY), NeedHelp.Value);
        SaveUtil.SetFloat(KeyOf(BGM_VOLUME), BGMVolume.Value);
        SaveUtil.SetFloat(KeyOf(SFX_VOLUME), SfxVolume.Value);
    }

    /// <summary>
    /// Language is stored as SettingModel_Language, for example, so changing either constant leaves
    /// a player's saved value unread.
    /// </summary>
    private static string KeyOf(string name) => $"{MODEL_NAME}_{name}";
}
