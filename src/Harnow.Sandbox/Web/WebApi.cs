namespace Harnow.Sandbox;

/// <summary>
/// The servers of all .example hosts, inside the process. Every other address goes to the real network.
/// In sandbox.json an endpoint is named "webApi/" and its path.
/// </summary>
public sealed class WebApi : HttpMessageHandler
{
    public const string Host = "api.pelltoro.example";

    private const string User = "harnow-sandbox";
    private const string Password = "sandbox-only";

    private static readonly Service Service = new("webApi");

    private static readonly string[] Garbage =
        ["<html><body>Sign in to this network</body></html>", """{"data": {"status": [1, """, "[]", "", "\0\uFFFD%"];

    private readonly Dictionary<string, (Func<ApiRequest, ApiAnswer> Handle, bool IsPublic)> _routes = [];
    private readonly LineFile _accessLog = SandboxFolder.Lines("requests.log");
    private readonly Lazy<HttpMessageInvoker> _internet = new(() => new HttpMessageInvoker(Network.OpenInternet()));

    private int _garbageAnswers;

    /// <summary>A request for an .example host has left the device, whatever will become of it.</summary>
    public static event Action<ApiRequest>? Received;

    public static bool IsExample(string host) => host.EndsWith(".example", StringComparison.OrdinalIgnoreCase);

    /// <param name="path">Without a leading slash. A star can stand for the last segment: "commands/*".</param>
    /// <param name="isPublic">The endpoint needs no Basic authentication.</param>
    public void Get(string path, Func<ApiRequest, ApiAnswer> handle, string host = Host, bool isPublic = false) =>
        _routes.Add($"GET {host}/{path}", (handle, isPublic));

    /// <inheritdoc cref="Get"/>
    public void Post(string path, Func<ApiRequest, ApiAnswer> handle, string host = Host, bool isPublic = false) =>
        _routes.Add($"POST {host}/{path}", (handle, isPublic));

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage message, CancellationToken cancellation)
    {
        if (Accept(message) is not { } request) return await _internet.Value.SendAsync(message, cancellation);
        var endpoint = Service[request.Path];
        var isGarbled = endpoint.Fault == Fault.Garbage;
        var answer = await endpoint.AnswerAsync(
            () => Record(request, isGarbled ? NextGarbage() : Route(request)),
            () => Record(request, ApiAnswer.Error(503, "The service is unavailable."))).WaitAsync(cancellation);
        return answer.ToResponse();
    }

    // A caller that blocks cannot wait for a later frame.
    protected override HttpResponseMessage Send(HttpRequestMessage message, CancellationToken cancellation) =>
        Accept(message) is { } request
            ? Record(request, Route(request)).ToResponse()
            : _internet.Value.Send(message, cancellation);

    /// <returns>Null for a request that is meant for the real network.</returns>
    private static ApiRequest? Accept(HttpRequestMessage message)
    {
        if (!SandboxFile.Settings.Online) throw new HttpRequestException(HttpRequestError.NameResolutionError);
        if (!IsExample(message.RequestUri!.Host)) return null;
        var request = ApiRequest.Read(message);
        Received?.Invoke(request);
        return request;
    }

    private ApiAnswer Route(ApiRequest request)
    {
        var key = $"{request.Method} {request.Host}/{request.Path}";
        var starred = key[..key.LastIndexOf('/')] + "/*";
        if (!_routes.TryGetValue(key, out var route) && !_routes.TryGetValue(starred, out route))
            return ApiAnswer.Error(404, "There is no such endpoint.");
        if (!route.IsPublic && !request.IsFrom(User, Password)) return ApiAnswer.Error(401, "Unknown credentials.");
        try
        {
            return route.Handle(request);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return ApiAnswer.Error(500, "The endpoint failed.");
        }
    }

    private ApiAnswer NextGarbage() => ApiAnswer.Ok(Garbage[_garbageAnswers++ % Garbage.Length]);

    private ApiAnswer Record(ApiRequest request, ApiAnswer answer)
    {
        _accessLog.Append($"{Time.UtcNow:s}Z {answer.Status} {request}");
        return answer;
    }
}
