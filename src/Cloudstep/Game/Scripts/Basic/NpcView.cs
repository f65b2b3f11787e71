namespace Cloudstep;

/// <summary>An offer at home. Locked, it is a black silhouette and confirming buys it; unlocked, confirming uses it.</summary>
[Authored]
public abstract class NpcView : UnitView
{
    /// <summary>The offer's picture.</summary>
    public SpriteRenderer? render;

    /// <summary>Played when the character enters what it offers, or equips it.</summary>
    public FeedbackPlayer? useFeedbacks;

    /// <summary>Played when the offer is bought.</summary>
    public FeedbackPlayer? buyFeedbacks;

    /// <summary>Played when it cannot be bought yet.</summary>
    public FeedbackPlayer? buyFailFeedbacks;

    /// <summary>The offer's speech bubble.</summary>
    public DialogCom? dialogCom;

    private Color _color;

    public bool IsUnlock { get; protected set; }

    private bool IsInReach => this.WorldSystem().TriggerNpc == this;

    public virtual ENpcInteraction GetInteraction() => IsUnlock ? ENpcInteraction.Normal : ENpcInteraction.Buy;

    public void Interaction() => OnInteraction(GetInteraction());

    public virtual void OnInteraction(ENpcInteraction interaction)
    {
        if (interaction == ENpcInteraction.Buy)
            BuyInteraction();
        else if (interaction == ENpcInteraction.Normal)
            NormalInteraction();
    }

    protected virtual void NormalInteraction() { }

    protected virtual void BuyInteraction() { }

    /// <summary>What the offer says to a character in reach, worked out anew in each language; null for nothing.</summary>
    protected abstract Func<string>? Speech { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _color = render?.Color ?? default;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer(out _))
            this.WorldSystem().TriggerEnterNpc(this);
        UpdateDialogCom();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer(out _) && IsInReach)
            this.WorldSystem().TriggerExitNpc();
        OnLeft();
    }

    protected virtual void OnLeft() => dialogCom?.Close(isForceClose: true, playFeedbacks: false);

    /// <summary>
    /// Pays and unlocks if the requirement is met and the saves can take it (<see cref="WorldSystemExtension.BuyUnlock"/>).
    /// A purchase does not use the offer; the next confirm does.
    /// </summary>
    protected void Purchase(RequirementConfig requirement, string set, int id)
    {
        if (!this.IsMeetRequirement(requirement) || !this.BuyUnlock(requirement.needDiamond, set, id))
        {
            PlayBuyFailFeedback();
            return;
        }

        SetUnlock(true);
        buyFeedbacks?.Play();
        UpdateDialogCom();
    }

    protected void SetUnlock(bool isUnlock)
    {
        IsUnlock = isUnlock;
        SetBlack(!isUnlock);
    }

    protected void SetBlack(bool isBlack) => render?.Color = isBlack ? Color.Black : _color;

    protected void PlayBuyFailFeedback()
    {
        buyFailFeedbacks?.Stop();
        buyFailFeedbacks?.InitializeAndPlay();
    }

    private void UpdateDialogCom()
    {
        if (IsInReach && Speech is { } speech)
            dialogCom?.Say(speech);
    }
}
