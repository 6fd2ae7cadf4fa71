using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velomir.Desktop;

/// <summary>
/// Keeps SDL from hearing an X11 mouse button event twice over XInput2, where a quick click under a window manager
/// became two. The rest of XInput2 (touch, the wheel, motion) passes as it comes.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly ButtonCopies Copies = new();
    private static int _inputExtension;

    public static void Install(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || !XQueryExtension(display, "XInputExtension", out _inputExtension, out _, out _))
            return;

        SDL_SetX11EventHook(&Pass, 0);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>Called for each X event before SDL reads it; false drops it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Pass(nint userdata, nint xevent)
    {
        var cookie = (EventCookie*)xevent;
        var isButton = cookie->Head.Type == GenericEvent
            && cookie->Head.Extension == _inputExtension
            && cookie->Head.Kind is ButtonPress or ButtonRelease
            && cookie->Data != 0;
        if (!isButton)
            return true;

        var device = (DeviceEvent*)cookie->Data;
        var button = new ButtonEvent(
            cookie->Head.Kind == ButtonPress, device->Button, device->Device, device->Source, device->Time.Value);
        return !Copies.IsCopy(button);
    }

    /// <summary>What every event of an extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventHead
    {
        public int Type;
        public CULong Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>An extension's event, whose data the library has already fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public EventHead Head;
        public uint Cookie;
        public nint Data;
    }

    /// <summary>The start of XInput2's event of a device, as far as the fields that tell a copy.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public EventHead Head;
        public CULong Time;
        public int Device;
        public int Source;
        public int Button;
    }
}
