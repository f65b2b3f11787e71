namespace Cloudstep;

/// <summary>
/// Opens and closes windows by class name. Each is a fresh copy of its template, drawn over those opened before it.
/// </summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    private readonly OrderedDictionary<string, UIWindow> _windows = [];
    private readonly OrderedDictionary<string, List<UIWindow>> _multiWindows = [];
    private UIRoot? _root;

    public UIRoot Root
    {
        get
        {
            if (_root.Exists())
                return _root;

            return _root = ResourceManager.Instantiate<UIRoot>(ConstAssetName.UIRoot, Vec2.Zero, Object)
                ?? throw new FatalException("The game's content has no root for its windows.");
        }
    }

    /// <summary>The new window; null when none was opened, as when a single window is open already.</summary>
    public T? Open<T>(UIWindowData? data = null, UIWindowOpen open = UIWindowOpen.Single) where T : UIWindow
    {
        var name = typeof(T).Name;
        var isSingle = open is UIWindowOpen.Single or UIWindowOpen.Guide;
        var mayOpen = isSingle ? !_windows.ContainsKey(name) : open == UIWindowOpen.Multi;
        if (!mayOpen || Create<T>(name) is not { } window)
            return null;

        window.Open(data);
        if (isSingle)
            _windows.Add(name, window);
        else if (!_multiWindows.TryAdd(name, [window]))
            _multiWindows[name].Add(window);

        window.Object.MoveToLast();
        return window;
    }

    /// <summary>The open single window of that class, or null.</summary>
    public T? Get<T>() where T : UIWindow => Get(typeof(T).Name) as T;

    public UIWindow? Get(string windowName) => _windows.GetValueOrDefault(windowName);

    public void Show<T>() where T : UIWindow => Get<T>()?.Show();

    public void Hide<T>() where T : UIWindow => Get<T>()?.Hide();

    public void Close<T>() where T : UIWindow => Close(typeof(T).Name);

    public void Close(UIWindow uiWindow) => Close(uiWindow.GetType().Name);

    /// <summary>Closes every window of that name. They can still be read until the frame ends.</summary>
    public void Close(string windowName)
    {
        if (_windows.Remove(windowName, out var window))
        {
            Dismiss(window);
        }
        else if (_multiWindows.TryGetValue(windowName, out var windows))
        {
            _multiWindows[windowName] = [];
            windows.ForEach(Dismiss);
        }
    }

    /// <summary>The single windows first, then the others, each table as it stands when its turn comes.</summary>
    public void CloseAll()
    {
        foreach (var name in _windows.Keys.ToList())
            Close(name);
        _windows.Clear();

        foreach (var name in _multiWindows.Keys.ToList())
            Close(name);
        _multiWindows.Clear();
    }

    private T? Create<T>(string name) where T : UIWindow
    {
        var window = ResourceManager.Instantiate<T>(ConstAssetName.UIPrefix + name, Vec2.Zero);
        window?.Object.SetParent(Root.window.Object);
        return window;
    }

    private static void Dismiss(UIWindow window)
    {
        window.Close();
        ResourceManager.Destroy(window.Object);
    }
}
