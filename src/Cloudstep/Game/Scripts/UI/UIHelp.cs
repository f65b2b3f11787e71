/*
 * Takes its behaviour from UIPausingWindow and adds none; UIMain's help button opens it.
 */
namespace Cloudstep;

public sealed class UIHelp : UIPausingWindow<UIHelpData>;
