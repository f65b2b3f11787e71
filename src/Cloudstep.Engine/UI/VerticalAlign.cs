/*
 * A choice of height whose unset value is Top, being zero.
 */
namespace Cloudstep.Engine.UI;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
