namespace Cloudstep;

/// <summary>A window with a data class of its own.</summary>
public class UIWindow<TData> : UIWindow where TData : UIWindowData, new()
{
    /// <summary>The window's data, or the defaults when it was opened with none or with another kind.</summary>
    public TData UIData => Data as TData ?? new TData();
}
