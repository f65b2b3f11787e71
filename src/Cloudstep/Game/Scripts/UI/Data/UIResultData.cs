/*
 * A distinct window data type with no members beyond its base's.
 */
namespace Cloudstep;

public sealed class UIResultData : UIWindowData;
