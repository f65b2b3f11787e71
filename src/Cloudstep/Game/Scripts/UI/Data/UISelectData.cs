/*
 * A distinct window data type that adds no members to its base.
 */
namespace Cloudstep;

public sealed class UISelectData : UIWindowData;
