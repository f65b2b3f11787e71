namespace Cloudstep;

[Authored]
public sealed class RequirementAreaConfig
{
    public EPartArea area;
    public float needScore;
    public float needDistance;
}
