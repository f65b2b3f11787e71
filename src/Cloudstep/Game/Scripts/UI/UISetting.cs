/*
 * Binds the language, landing assist and volume controls to the settings model, and offers up to
 * three ways out of the current run. A change travels from the control into the setting, whose
 * follower in ShowAndSave redraws the control and saves the model. OnOpen wires all this up, while
 * OnShow picks the visible buttons from the window's data.
 */
namespace Cloudstep;

[Authored]
public sealed class UISetting : UIPausingWindow<UISettingData>
{
    /// <summary>The music's volume.</summary>
    public required Slider sliderBGM;

    /// <summary>The effects' volume.</summary>
    public required Slider sliderSfx;

    /// <summary>Plays in English instead of Chinese.</summary>
    public required Toggle toggleEnglish;

    /// <summary>Turns the landing assist on.</summary>
    public required Toggle toggleHelp;

    /// <summary>Starts the world again.</summary>
    public required UIButton btnRestart;

    /// <summary>Gives the run up.</summary>
    public required UIButton btnResult;

    /// <summary>Goes home.</summary>
    public required UIButton btnHome;

    public void Restart()
    {
        CloseSelf();
        // Needs a current world, since its config is what gets entered again.
        this.WorldSystem().IntoWorld(this.World()!.Config);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        var settings = this.SettingModel();
        ShowAndSave(settings.Language, language => toggleEnglish.IsOn = language == ELanguage.En);
        ShowAndSave(settings.NeedHelp, needHelp => toggleHelp.IsOn = needHelp);
        ShowAndSave(settings.BGMVolume, volume => sliderBGM.Value = volume);
        ShowAndSave(settings.SfxVolume, volume => sliderSfx.Value = volume);

        // Only now, so that showing the settings has written nothing back.
        toggleEnglish.Changed += on => settings.Language.Value = on ? ELanguage.En : ELanguage.Zh;
        toggleHelp.Changed += on => settings.NeedHelp.Value = on;
        sliderBGM.Changed += volume => settings.BGMVolume.Value = volume;
        sliderSfx.Changed += volume => settings.SfxVolume.Value = volume;

        btnRestart.OnDown = Restart;
        btnResult.OnDown = CloseThen(GiveUp);
        btnHome.OnDown = CloseThen(this.WorldSystem().ReturnHome);
    }

    protected override void OnShow()
    {
        base.OnShow();
        btnRestart.Object.Active = UIData.isShowRestart;
        btnResult.Object.Active = UIData.isShowResult;
        btnHome.Object.Active = UIData.isShowHome;
    }

    /// <summary>
    /// The follower lasts as long as the window. It saves the whole settings model, not just the
    /// setting that changed.
    /// </summary>
    private void ShowAndSave<T>(Bindable<T> setting, Action<T> show) => setting.Follow(value =>
    {
        show(value);
        this.SettingModel().Save();
    }).Until(this);

    /// <summary>
    /// Ends the run by killing the character, so it takes the usual path of a death. It needs a
    /// living player object.
    /// </summary>
    private void GiveUp()
    {
        var player = this.Player()!;
        // Set before the kill, because the result window hides its continue button when this is
        // true.
        this.WorldModel().IsRespawn = true;

        // A dash would dodge even this.
        player.dashSkill.Cancel();
        player.BeKill(null);
    }
}
