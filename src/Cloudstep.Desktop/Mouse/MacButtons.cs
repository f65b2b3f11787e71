using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cloudstep.Desktop.Mouse;

/// <summary>
/// The application's own mouse events, seen by a local event monitor before they are sent to the window. They arrive on
/// the main thread while the window library polls, each with its place in the window. The monitor's handler is a block, which
/// is laid out here by hand as a global block, one that is never copied and never freed.
/// </summary>
internal sealed unsafe class MacButtons : ButtonWatch
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const string LibSystem = "/usr/lib/libSystem.B.dylib";
    private const ulong LeftMouseDown = 1;
    private const ulong LeftMouseUp = 2;
    private const int GlobalBlock = 1 << 28;

    private static MacButtons? _watching;
    private static delegate* unmanaged<nint, nint, nint> _send;
    private static delegate* unmanaged<nint, nint, Point> _sendForPoint;
    private static nint _type;
    private static nint _window;
    private static nint _locationInWindow;

    private readonly nint _ourWindow;
    private readonly nint _events;
    private readonly nint _remove;
    private nint _monitor;

    private MacButtons(nint ourWindow, nint events, nint remove)
    {
        _ourWindow = ourWindow;
        _events = events;
        _remove = remove;
    }

    public static MacButtons? TryStart()
    {
        var window = (nint)Raylib.GetWindowHandle();
        nint runtime = 0, send = 0, globalBlock = 0;
        var isThere = window != 0
            && NativeLibrary.TryLoad(ObjectiveC, out runtime)
            && NativeLibrary.TryLoad(LibSystem, out var system)
            && NativeLibrary.TryGetExport(runtime, "objc_msgSend", out send)
            && NativeLibrary.TryGetExport(system, "_NSConcreteGlobalBlock", out globalBlock);
        if (!isThere)
            return null;

        var getClass = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(runtime, "objc_getClass");
        var selector = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(runtime, "sel_registerName");
        var events = Look(getClass, "NSEvent\0"u8);
        if (events == 0)
            return null;

        _send = (delegate* unmanaged<nint, nint, nint>)send;
        _sendForPoint = (delegate* unmanaged<nint, nint, Point>)send;
        _type = Look(selector, "type\0"u8);
        _window = Look(selector, "window\0"u8);
        _locationInWindow = Look(selector, "locationInWindow\0"u8);

        var descriptor = (Descriptor*)NativeMemory.Alloc((nuint)sizeof(Descriptor));
        *descriptor = new Descriptor { Size = (nuint)sizeof(Block) };
        var handler = (Block*)NativeMemory.Alloc((nuint)sizeof(Block));
        *handler = new Block { Isa = globalBlock, Flags = GlobalBlock, Invoke = &OnEvent, Descriptor = descriptor };

        var buttons = new MacButtons(window, events, Look(selector, "removeMonitor:\0"u8));
        _watching = buttons;
        var add = (delegate* unmanaged<nint, nint, ulong, Block*, nint>)send;
        buttons._monitor = add(events, Look(selector, "addLocalMonitorForEventsMatchingMask:handler:\0"u8),
            (1UL << (int)LeftMouseDown) | (1UL << (int)LeftMouseUp), handler);
        if (buttons._monitor != 0)
            return buttons;

        _watching = null;
        return null;
    }

    public override void Dispose()
    {
        ((delegate* unmanaged<nint, nint, nint, void>)_send)(_events, _remove, _monitor);
        _watching = null;
    }

    /// <summary>A class or a selector, by a name that ends in a zero.</summary>
    private static nint Look(delegate* unmanaged<byte*, nint> lookUp, ReadOnlySpan<byte> name)
    {
        fixed (byte* characters = name)
            return lookUp(characters);
    }

    /// <summary>Hands every event on as it came.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint OnEvent(Block* block, nint @event)
    {
        if (_watching is not { } buttons || _send(@event, _window) != buttons._ourWindow)
            return @event;

        var type = (ulong)_send(@event, _type);
        if (type is LeftMouseDown or LeftMouseUp)
        {
            // From the lower left corner of the window's content, in the units of the mouse's position.
            var place = _sendForPoint(@event, _locationInWindow);
            buttons.Add(type == LeftMouseDown, new Vector2((float)place.X, Raylib.GetScreenHeight() - (float)place.Y));
        }

        return @event;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Point
    {
        public double X;
        public double Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Descriptor
    {
        public nuint Reserved;
        public nuint Size;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Block
    {
        public nint Isa;
        public int Flags;
        public int Reserved;
        public delegate* unmanaged[Cdecl]<Block*, nint, nint> Invoke;
        public Descriptor* Descriptor;
    }
}
