namespace Cloudstep;

[Authored]
public sealed class RequirementAreaConfig
{
    /// <summary>The kind of world whose bests count.</summary>
    public EPartArea area;

    /// <summary>The best score needed there.</summary>
    public float needScore;

    /// <summary>The longest distance needed there.</summary>
    public float needDistance;
}
