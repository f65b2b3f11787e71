/*
 * Fills the stand from config on creation and settles there whether the sword is unlocked.
 * NormalInteraction equips the sword; BuyInteraction hands its requirement and id to Purchase.
 */
namespace Cloudstep;

/// <summary>Offers a flying sword.</summary>
[Authored]
public sealed class FlyingSwordNpcView : NpcView
{
    /// <summary>The label with the sword's name or price.</summary>
    public WorldTextCom? txtCom;

    /// <summary>The sword that it offers.</summary>
    public required FlyingSwordConfig config;

    /// <summary>
    /// IsUnlock is read at each call, so the text follows an unlock.
    /// </summary>
    protected override Func<string> Speech =>
        () => LanguageManager.Get(IsUnlock ? config.featureLangId : config.requirement.descriptionLangId);

    protected override void OnCreate()
    {
        base.OnCreate();
        render?.Sprite = config.sprite;
        txtCom?.ShowText(config.flyingSwordNameLangId);
        // With needRequirement false the sword starts unlocked, and IsUnlockFlyingSword is not
        // asked.
        SetUnlock(!config.needRequirement || this.IsUnlockFlyingSword(config.id));
    }

    protected override void NormalInteraction()
    {
        this.Player()!.EquipWeapon(config);
        useFeedbacks?.Play();
    }

    protected override void BuyInteraction() =>
        Purchase(config.requirement, PlayerModel.UNLOCK_FLYING_SWORD_SET_KEY, config.id);
}
