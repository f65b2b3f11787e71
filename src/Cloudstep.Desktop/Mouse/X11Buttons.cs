/*
 * TryStart opens an X connection, checks the input extension, finds this process's window and
 * starts the thread. From then on the thread alone uses the connection: Listen takes raw events
 * off the queue, keeps presses and releases of the left button, and gives them to Hear, which asks
 * the server where the pointer is and passes the result on through Add. Dispose must end the
 * thread before it closes the connection. X has one error handler for the whole process, so static
 * fields tell OnError which errors belong here and where the others go.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Mouse;

/// <summary>
/// The raw button events of the X input extension, heard on a connection of our own by a thread of our own. They come from
/// the device, wherever the pointer is, so a press counts only over the visible part of the game's window, and a release
/// only after a press that counted, as the window itself would have been told.
/// </summary>
internal sealed unsafe partial class X11Buttons : ButtonWatch
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    /// <summary>
    /// Masters only, since listening to the physical devices too would report one press twice.
    /// </summary>
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const long Cardinal = 6;
    private const short PollIn = 1;

    /// <summary>How long the thread waits for an event before it looks whether it is to stop.</summary>
    private const int StopCheckMilliseconds = 100;

    /// <summary>
    /// Static, because the unmanaged callback has no instance to ask. Zero when no connection is
    /// being watched.
    /// </summary>
    private static nint _watching;
    /// <summary>
    /// The handler that ours displaced. It is null until XSetErrorHandler has returned, and OnError
    /// allows for that.
    /// </summary>
    private static delegate* unmanaged[Cdecl]<nint, nint, int> _othersOnError;

    private readonly nint _display;
    private readonly nint _root;
    private readonly nint _window;
    private readonly int _opcode;
    private readonly Thread _thread;
    /// <summary>
    /// Written by the disposing thread and read by the listening one, hence volatile.
    /// </summary>
    private volatile bool _isStopping;

    private X11Buttons(nint display, nint window, int opcode)
    {
        _display = display;
        _root = XDefaultRootWindow(display);
        _window = window;
        _opcode = opcode;
        _thread = new Thread(Listen) { IsBackground = true, Name = "Mouse buttons" };
    }

    /// <summary>None without a display that has the extension, or without the window that this process showed on it.</summary>
    public static X11Buttons? TryStart()
    {
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return null;
        }

        if (display == 0)
            return null;

        // libXi is first needed in here, so a machine with libX11 alone lands in the catch below,
        // and the connection is closed as for any other refusal.
        try
        {
            if (Opcode(display) is { } opcode && FindWindow(display, XDefaultRootWindow(display)) is { } window)
            {
                var buttons = new X11Buttons(display, window, opcode);
                // The selection comes before the thread starts, so that two threads never use the
                // connection at once.
                buttons.Select();
                buttons._thread.Start();
                return buttons;
            }
        }
        catch (DllNotFoundException)
        {
        }

        XCloseDisplay(display);
        return null;
    }

    public override void Dispose()
    {
        // The order matters: the join waits out a poll of up to 100 ms, and only then is nobody
        // left who could touch the connection that is about to be freed.
        _isStopping = true;
        _thread.Join();
        _watching = 0;
        XCloseDisplay(_display);
    }

    private static int? Opcode(nint display)
    {
        // The call takes the version we know and overwrites it with the one the server agrees to.
        // From 2.1 on, raw events arrive even while another client has grabbed the pointer.
        // Version 2.0 gives 200 and is refused; 2.2 gives 202 and passes.
        int major = 2, minor = 2;
        return XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0
            && XIQueryVersion(display, ref major, ref minor) == 0
            && major * 100 + minor >= 201
                ? opcode
                : null;
    }

    /// <summary>The window library marks its window with the process's number.</summary>
    private static nint? FindWindow(nint display, nint under, int depth = 0)
    {
        var pidAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 0);
        if (XQueryTree(display, under, out _, out _, out var children, out var count) == 0)
            return null;

        try
        {
            // Depth 0 looks at the children of the root, and the search goes down to depth 2, so
            // three levels are covered. The first match ends it, and the finally block still frees
            // the list of children.
            for (var i = 0; i < count; i++)
            {
                var child = children[i];
                if (XGetWindowProperty(display, child, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items,
                        out _, out var value) == 0 && value != 0)
                {
                    // Xlib hands over 32-bit properties as an array of C longs, so the value is
                    // read as a long. Anything of another shape becomes -1, which is no process's
                    // number.
                    var pid = format == 32 && items == 1 ? *(long*)value : -1;
                    XFree(value);
                    if (pid == Environment.ProcessId)
                        return child;
                }

                // Beneath the frame that a window manager puts around a window.
                if (depth < 2 && FindWindow(display, child, depth + 1) is { } found)
                    return found;
            }

            return null;
        }
        finally
        {
            if (children != null)
                XFree((nint)children);
        }
    }

    private void Select()
    {
        var bits = stackalloc byte[4];
        // One bit for each event type, lowest bit first: 15 is bit 7 of byte 1, and 16 is bit 0 of
        // byte 2.
        bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
        bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
        // Raw events are delivered only to selections on a root window, so the game's window
        // cannot be named here.
        XISelectEvents(_display, _root, &mask, 1);

        // A window that closes between two questions about it is an error on this connection alone, and no reason to end.
        _watching = _display;
        _othersOnError = XSetErrorHandler(&OnError);
        XFlush(_display);
    }

    private void Listen()
    {
        var fd = new PollFd { Fd = XConnectionNumber(_display), Events = PollIn };
        // 192 bytes, the full size of Xlib's event union on a 64-bit system. XNextEvent writes a
        // whole union, whichever event it is, so the buffer must not shrink to the cookie's size.
        var buffer = stackalloc long[24];
        var cookie = (EventCookie*)buffer;
        while (!_isStopping)
        {
            // Xlib's own queue is asked before the socket. The questions in Hear can pull events
            // into that queue while they wait for a reply, and a poll alone would then see a quiet
            // socket and leave them lying.
            if (XPending(_display) == 0)
            {
                Poll(&fd, 1, StopCheckMilliseconds);
                continue;
            }

            XNextEvent(_display, buffer);
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || XGetEventData(_display, cookie) == 0)
                continue;

            // The detail lives in memory that XFreeEventData releases, so it is copied out first.
            // Each successful XGetEventData needs that release, also for buttons that are then
            // ignored.
            var kind = cookie->EvType;
            var button = ((RawEvent*)cookie->Data)->Detail;
            XFreeEventData(_display, cookie);
            if (button == LeftButton && kind is RawButtonPress or RawButtonRelease)
                Hear(kind == RawButtonPress);
        }
    }

    private void Hear(bool isDown)
    {
        // Raw events carry no position in the window, so the pointer's place is asked for now,
        // relative to the window. The result is 0, and so are x and y, when the pointer is on
        // another screen.
        var isOnScreen = XQueryPointer(_display, _window, out _, out _, out _, out _, out var x, out var y, out _) != 0;
        // A release goes through wherever the pointer is, so a drag that leaves the window still
        // ends.
        if (!isDown || isOnScreen && IsOverWindow(x, y))
            Add(isDown, new Vector2(x, y));
    }

    /// <summary>Inside it, and on the window that holds it the topmost under the pointer.</summary>
    private bool IsOverWindow(int x, int y)
    {
        var hasSize = XGetGeometry(_display, _window, out _, out _, out _, out var width, out var height, out _, out _) != 0;
        // The far edges are outside: a window 800 wide holds x from 0 to 799.
        if (!hasSize || x < 0 || y < 0 || x >= width || y >= height)
            return false;

        XQueryPointer(_display, _root, out _, out var top, out _, out _, out _, out _, out _);
        // The root names only its direct child under the pointer, which may be a window manager's
        // frame. So the walk climbs from our window: with root, frame, window, the first step
        // compares the window and the second finds the frame. If another program's window covers
        // ours, no step matches.
        for (var window = _window; window != 0; window = Parent(window))
        {
            if (window == top)
                return true;
        }

        return false;
    }

    private nint Parent(nint window)
    {
        if (XQueryTree(_display, window, out var root, out var parent, out var children, out _) == 0)
            return 0;

        if (children != null)
            XFree((nint)children);

        // Zero at the top level, as on failure, is what ends the walk in IsOverWindow.
        return parent == root ? 0 : parent;
    }

    /// <summary>
    /// Xlib calls this for errors on any connection in the process. Those on ours are swallowed,
    /// and the failed call reports itself through its result; the rest go to the earlier handler.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error) =>
        display == _watching || _othersOnError == null ? 0 : _othersOnError(display, error);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    /// <summary>
    /// Laid over the start of the event buffer, so order and widths must match Xlib's
    /// XGenericEventCookie. The nuint fields stand for C's unsigned long.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>
    /// Only the beginning of Xlib's XIRawEvent, up to the last field read here. Xlib allocates it
    /// and it is only read through a pointer, so the rest can be left out.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent,
        out int firstError);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint* children,
        out uint count);

    /// <summary>
    /// Here, as in XIQueryVersion, 0 means success, whereas XQueryTree, XGetGeometry and
    /// XGetEventData return 0 on failure.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, long offset, long length,
        int delete, long type, out nint actualType, out int format, out nuint items, out nuint bytesAfter, out nint value);

    [LibraryImport(X11)]
    private static partial int XGetGeometry(nint display, nint window, out nint root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    [LibraryImport(X11)]
    private static partial int XQueryPointer(nint display, nint window, out nint root, out nint child, out int rootX,
        out int rootY, out int x, out int y, out uint buttons);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    /// <summary>
    /// Blocks while the queue is empty, which would keep the thread from seeing the stop flag, so
    /// Listen calls it only after XPending.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, long* buffer);

    [LibraryImport(X11)]
    private static partial int XConnectionNumber(nint display);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, EventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, EventCookie* cookie);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollFd* fds, nuint count, int timeout);
}
