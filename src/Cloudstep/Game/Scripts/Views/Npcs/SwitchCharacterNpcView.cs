namespace Cloudstep;

/// <summary>
/// Offers a change of character, and keeps turning toward the player. The place of the one in play stands empty.
/// </summary>
[Authored]
public sealed class SwitchCharacterNpcView : NpcView
{
    public required Animator animator;
    public required SceneObject renderGroup;
    public WorldTextCom? txtCom;
    public required CharacterConfig config;

    protected override Func<string> Speech =>
        () => LanguageManager.Get(IsUnlock ? config.featureLangId : config.requirement.descriptionLangId);

    protected override void OnCreate()
    {
        base.OnCreate();
        animator.Controller = config.ctrl;
        txtCom?.ShowText(config.characterNameLangId);
        SetUnlock(!config.needRequirement || this.IsUnlockCharacter(config.id));
    }

    protected override void OnFrame()
    {
        if (this.Player() is { } player)
            renderGroup.LocalScale = renderGroup.LocalScale with { X = player.Position.X > Position.X ? 1 : -1 };
        renderGroup.Active = this.PlayerModel().CharacterConfig.id != config.id;
    }

    protected override void NormalInteraction()
    {
        this.WorldSystem().HomeRespawnCharacter(config);
        useFeedbacks?.Play();
    }

    protected override void BuyInteraction() => Purchase(config.requirement, () => this.UnlockCharacter(config.id));
}
