/*
 * Adds nothing to its base; UIMain reads what it shows from the models.
 */
namespace Cloudstep;

public sealed class UIMainData : UIWindowData;
