using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cloudstep.Desktop.Mouse;

/// <summary>
/// The window's own messages, taken in its window procedure before the window library sees them. They arrive on the main
/// thread while the library polls, each press with its place in the window, and the library's capture of the mouse sends
/// the release too when it happens outside.
/// </summary>
internal sealed unsafe partial class WindowsButtons : ButtonWatch
{
    private const string User32 = "user32.dll";
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;
    private const uint LeftButtonDoubleClick = 0x0203;
    private const uint CaptureChanged = 0x0215;

    private static WindowsButtons? _watching;

    private readonly nint _window;
    private readonly nint _libraryProcedure;
    private Vector2 _lastPlace;

    private WindowsButtons(nint window)
    {
        _window = window;
        _watching = this;
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> procedure = &OnMessage;
        _libraryProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)procedure);
    }

    public static WindowsButtons? TryStart()
    {
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0)
            return null;

        var buttons = new WindowsButtons(window);
        if (buttons._libraryProcedure != 0)
            return buttons;

        _watching = null;
        return null;
    }

    public override void Dispose()
    {
        SetWindowLongPtrW(_window, WindowProcedure, _libraryProcedure);
        _watching = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nint wParam, nint lParam)
    {
        var buttons = _watching!;
        switch (message)
        {
            case LeftButtonDown or LeftButtonDoubleClick or LeftButtonUp:
                // The client area's coordinates, signed, since a captured mouse may be left of the window or above it.
                buttons._lastPlace = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
                buttons.Add(message != LeftButtonUp, buttons._lastPlace);
                break;
            case CaptureChanged:
                // Another window took the mouse while the button was down: the window will hear no release.
                buttons.Add(false, buttons._lastPlace);
                break;
        }

        return CallWindowProcW(buttons._libraryProcedure, window, message, wParam, lParam);
    }

    [LibraryImport(User32)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(User32)]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
