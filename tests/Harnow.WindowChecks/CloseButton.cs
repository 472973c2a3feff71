/*
 * Sends an X11 window the WM_DELETE_WINDOW message through libX11. Press opens its own connection
 * to the display, fills in a ClientMessage, sends it and closes the connection even if a check
 * fails. The program that owns the window then decides how to end.
 */
using System.Runtime.InteropServices;

namespace Harnow.WindowChecks;

/// <summary>What a window manager's close button does: it asks the window to close itself.</summary>
internal static partial class CloseButton
{
    private const int ClientMessageType = 33;

    public static void Press(string display, long window)
    {
        var connection = XOpenDisplay(display);
        Check.That(connection != 0, $"The display {display} cannot be opened.");
        try
        {
            var message = new ClientMessage
            {
                Type = ClientMessageType,
                Display = connection,
                Window = (nint)window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            // With an event mask of 0 the X server delivers the event to the client that created
            // the window. A result of 0 means that the event could not be encoded.
            Check.That(XSendEvent(connection, (nint)window, false, 0, ref message) != 0, "The close was not sent.");
            // Xlib buffers requests, so this pushes the message out to the server.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(
        nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(
        nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask,
        ref ClientMessage message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    // The client-message member of the event union, which is 24 longs long.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessage
    {
        /// <summary>
        /// The order and widths of the fields follow Xlib's own struct: nint stands for a C long or
        /// pointer, and sequential layout pads the ints before them. Format 32 marks the data as
        /// longs, of which Protocol is the first.
        /// </summary>
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }
}
