namespace Cloudstep;

/// <summary>A wind or gravity zone: gives its buff to every unit inside.</summary>
[Authored]
public sealed class ChangeAttributeAreaCom : Script
{
    public FeedbackPlayer? triggerEnterFeedbacks;
    public FeedbackPlayer? triggerExitFeedbacks;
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
