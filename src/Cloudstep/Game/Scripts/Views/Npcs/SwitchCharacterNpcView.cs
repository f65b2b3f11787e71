namespace Cloudstep;

/// <summary>
/// Offers a change of character, and keeps turning toward the player. The place of the one in play stands empty.
/// </summary>
[Authored]
public sealed class SwitchCharacterNpcView : NpcView
{
    /// <summary>Shows the offered character's animations.</summary>
    public required Animator animator;

    /// <summary>The child with the offer's pictures; the sign of its x scale is the facing.</summary>
    public required SceneObject renderGroup;

    /// <summary>The label with the character's name or price.</summary>
    public WorldTextCom? txtCom;

    /// <summary>The character that it offers.</summary>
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

    protected override void BuyInteraction() =>
        Purchase(config.requirement, PlayerModel.UNLOCK_CHARACTER_SET_KEY, config.id);
}
