using System.Net;

namespace Harnow.Engine;

/// <summary>The device's way to the internet, as the host has set it up.</summary>
public static class Network
{
    private static Func<bool> _isReachable = () => false;

    /// <summary>Cheap enough to be asked in every frame.</summary>
    public static bool IsReachable => _isReachable();

    /// <summary>Has no time-out of its own. Routines use <see cref="WebRequest"/> instead.</summary>
    public static HttpClient Client
    {
        get => field ?? throw new InvalidOperationException("The host has connected no network.");
        private set;
    }

    /// <summary>For the host: every request goes to this handler.</summary>
    public static void Connect(HttpMessageHandler handler, Func<bool> isReachable) =>
        (Client, _isReachable) = (new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan }, isReachable);

    /// <summary>
    /// A handler that speaks to real servers. It sends each request once: a connection that closes before the
    /// answer, fresh or kept from an earlier exchange, fails the exchange, and only the caller's own tries repeat it.
    /// </summary>
    public static HttpMessageHandler OpenInternet() => new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        PlaintextStreamFilter = (context, _) =>
            ValueTask.FromResult<Stream>(new AnswerAwaitingStream(context.PlaintextStream)),
    };
}
