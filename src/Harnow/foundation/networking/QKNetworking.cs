using System.Text;

namespace Harnow;

/// <summary>Says whether the device is online, defers actions until it is, and offers downloads that block.</summary>
public static class QKNetworking
{
    private const string UserAgent =
        "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) "
        + "Chrome/114.0.0.0 Safari/537.36";

    private static readonly ConditionWaitActionQueue WaitQueue =
        new ConditionWaitActionQueue(() => isInternetConnectionAvailable, delay: 5).CheckConditionEverytime();

    public static bool isInternetConnectionAvailable => Network.IsReachable;

    public static void WaitInternetConnection(Action? action) => WaitQueue.InvokeOnReady(action);

    public static string GetWWW(string uri) => Encoding.UTF8.GetString(BodyOf(Get(uri, UserAgent)));

    /// <summary>The callback runs on a thread of its own. A failure is logged instead.</summary>
    public static void GetWWWAsync(string uri, Action<string> callback) =>
        new Thread(() => Log.Guard(() => callback(GetWWW(uri)))) { IsBackground = true }.Start();

    public static void SaveLinkToFile(string uri, string path) => File.WriteAllBytes(path, BodyOf(Get(uri, UserAgent)));

    /// <exception cref="HttpRequestException">There is no answer, or it has an error status.</exception>
    public static HttpResponseMessage Download(string uri) => Get(uri, userAgent: null);

    public static string DownloadString(string uri) => Encoding.UTF8.GetString(DownloadBytes(uri));

    public static byte[] DownloadBytes(string uri) => BodyOf(Download(uri));

    private static HttpResponseMessage Get(string uri, string? userAgent)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        if (userAgent is not null) request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
        return Network.Client.Send(request).EnsureSuccessStatusCode();
    }

    private static byte[] BodyOf(HttpResponseMessage response)
    {
        using var body = new MemoryStream();
        using (response) response.Content.CopyTo(body, null, CancellationToken.None);
        return body.ToArray();
    }
}

/// <summary>Another name for the connection members of <see cref="QKNetworking"/>.</summary>
public static class NetworkManager
{
    public static bool isInternetConnectionAvailable => QKNetworking.isInternetConnectionAvailable;

    public static void WaitInternetConnection(Action? action) => QKNetworking.WaitInternetConnection(action);
}
