namespace Cloudstep;

/// <summary>A decoration switch: shows or hides scenery by chance when its world part is filled.</summary>
[Authored]
public sealed class DisplayCom : Script
{
    /// <summary>Self shows this object or not by its own chance; List shows some of a list.</summary>
    public EDisplayType displayType;

    /// <summary>The chance that this object itself stays.</summary>
    public float selfProbability = 0.5f;

    /// <summary><see cref="count"/> of these are shown.</summary>
    public SampleList<SceneObject> list = new();

    /// <summary>How many of the list are shown.</summary>
    public int count = 1;

    public void Process()
    {
        if (displayType == EDisplayType.Self)
            SelfLogic();
        else if (displayType == EDisplayType.List)
            ListLogic();
    }

    private void SelfLogic() => Object.Active = RandomSet.Rand() < selfProbability;

    private void ListLogic()
    {
        var drawn = RandomSet.GetRandomIndies(count, list.Count);
        for (var i = 0; i < list.Count; i++)
            list.Item(i).Active = drawn.Contains(i);
    }
}
