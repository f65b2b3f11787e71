/*
 * Adds nothing to its base; it is the data type UIHelp names.
 */
namespace Cloudstep;

public sealed class UIHelpData : UIWindowData;
