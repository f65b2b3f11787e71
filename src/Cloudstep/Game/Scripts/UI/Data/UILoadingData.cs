/*
 * Adds nothing to its base; UILoading gets its tips from events instead.
 */
namespace Cloudstep;

public sealed class UILoadingData : UIWindowData;
