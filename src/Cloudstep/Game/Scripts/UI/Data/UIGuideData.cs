/*
 * Adds nothing to its base; it is the data type UIGuide names.
 */
namespace Cloudstep;

public sealed class UIGuideData : UIWindowData;
