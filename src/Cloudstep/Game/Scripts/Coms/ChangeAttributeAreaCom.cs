namespace Cloudstep;

/// <summary>A wind or gravity zone: gives its buff to every unit inside.</summary>
[Authored]
public sealed class ChangeAttributeAreaCom : Script
{
    /// <summary>Played when anything enters the zone.</summary>
    public FeedbackPlayer? triggerEnterFeedbacks;

    /// <summary>Played when anything leaves the zone.</summary>
    public FeedbackPlayer? triggerExitFeedbacks;

    /// <summary>The buff that every unit inside gets: a wind or a gravity.</summary>
    public required BuffConfig def;

    protected override void OnTriggerEnter(Collider other)
    {
        triggerEnterFeedbacks?.Play();
        other.Object.Find<BuffCom>()?.TriggerEnterAdd(def);
    }

    protected override void OnTriggerExit(Collider other)
    {
        triggerExitFeedbacks?.Play();
        other.Object.Find<BuffCom>()?.TriggerExitRemove(def);
    }
}
