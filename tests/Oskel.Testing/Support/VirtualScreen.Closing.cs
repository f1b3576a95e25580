using System.Runtime.InteropServices;

namespace Oskel.Testing;

// There is no window manager on the screen, and older versions of xdotool cannot stand in for its close button.
public sealed partial class VirtualScreen
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Sends a window the message that its close button would.</summary>
    public void AskToClose(string window)
    {
        const int ClientMessage = 33, BitsPerItem = 32;
        nint display = XOpenDisplay(_display), target = nint.Parse(window);

        // An XClientMessageEvent, whose every member takes one word, in the 24 words of an XEvent.
        nint[] message = new nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, target, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (BitsPerItem, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, target, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    [DllImport(Xlib, BestFitMapping = false)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Xlib, BestFitMapping = false)]
    private static extern nint XInternAtom(
        nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int ifExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
