using System.Security.Cryptography;
using System.Text;

namespace Harnow;

/// <summary>One HTTP request with retries, which ends in one call of one of its two callbacks.</summary>
public sealed class QKWebRequest(string url, Action<string>? onSuccess, Action? onFail)
{
    private const float RetrySeconds = 0.5f;
    private const float ThrottleSeconds = 5;

    internal static readonly Lazy<(string Name, string Password)> DefaultCredentials = new(DecipherCredentials);

    private int _maxTryCounter = 5;
    private int _tryCounter;
    private int _timeout;
    private bool _isWaitInternet;
    private bool _isTryAgainThrottledConnection;
    private Component? _host;
    private (string Text, string ContentType)? _post;
    private (string? Name, string? Password) _credentials;
    private IReadOnlyDictionary<string, string>? _addRequestHeaders;

    /// <param name="timeout">Seconds for each attempt; 0 is no limit.</param>
    /// <param name="host">The component that runs the attempts, in place of the hub.</param>
    /// <param name="isWaitThrottledConnection">An unanswered attempt costs a longer wait instead of a try.</param>
    public QKWebRequest SetOptions(
        int maxTryCount, int timeout = 0, bool isWaitInternet = false, Component? host = null,
        bool isWaitThrottledConnection = false)
    {
        (_maxTryCounter, _timeout, _isWaitInternet, _host) = (maxTryCount, timeout, isWaitInternet, host);
        _isTryAgainThrottledConnection = isWaitThrottledConnection;
        return this;
    }

    public QKWebRequest SetRequestHeaders(IReadOnlyDictionary<string, string>? headers)
    {
        _addRequestHeaders = headers;
        return this;
    }

    /// <summary>Authenticates with the kit's default service credentials.</summary>
    public QKWebRequest WithAuth() => WithAuth(DefaultCredentials.Value.Name, DefaultCredentials.Value.Password);

    public QKWebRequest WithAuth(string? username, string? password)
    {
        _credentials = (username, password);
        return this;
    }

    public QKWebRequest Post(string body, string contentType)
    {
        _post = (body, contentType);
        return this;
    }

    public QKWebRequest Run()
    {
        if (_isWaitInternet && !QKNetworking.isInternetConnectionAvailable)
            QKNetworking.WaitInternetConnection(() => Run());
        else if (_host.Exists())
            _host.StartRoutine(Attempt());
        else
            RoutineRunner.StartRoutine(Attempt());
        return this;
    }

    private static (string, string) DecipherCredentials()
    {
        try
        {
            return (CryptographyHelper.UselessDecode(AppSettings.ServiceUserEnciphered),
                CryptographyHelper.UselessDecode(AppSettings.ServicePasswordEnciphered));
        }
        catch (Exception exception) when (
            exception is FormatException or CryptographicException or ArgumentException or OverflowException)
        {
            Engine.Log.Warning("settings.json: the service credentials cannot be deciphered.");
            return ("", "");
        }
    }

    private static void Log(string message) => QKLogger.Log("QKWebRequest: " + message, isSensitiveData: true);

    private IEnumerator<Wait> Attempt()
    {
        _tryCounter++;
        using var request = Compose();
        yield return request.Send();

        var code = request.ResponseCode;
        if (request.Result == WebResult.Success)
        {
            Log($"Data retrieved OK: {code} - {request.Text}");
            onSuccess?.Invoke(request.Text);
            yield break;
        }

        var kind = request.Result == WebResult.ProtocolError ? "Server Error:" : "Client Error";
        Log($"{kind} {code} - {request.Error}");
        if (request.IsRefused)
        {
            // The failure callback carries no reason, and this one lies in the request, not in the network.
            Engine.Log.Warning("QKWebRequest: " + request.Error);
            _tryCounter = _maxTryCounter;
        }
        else if (code == 0 && _isTryAgainThrottledConnection)
        {
            Log("Connection is throttled, try again in 5 sec, no increment fail counter");
            yield return Wait.Seconds(ThrottleSeconds);
            _tryCounter--;
        }
        else if (code is 400 or 404)
        {
            Log($"No sense to retry - Error {code}: {request.Error}");
            _tryCounter = _maxTryCounter;
        }

        if (_tryCounter >= _maxTryCounter)
        {
            onFail?.Invoke();
            yield break;
        }

        Log($"Retry {_tryCounter + 1} in 0.5 sec...");
        yield return Wait.Seconds(RetrySeconds);
        Run();
    }

    private WebRequest Compose()
    {
        var request = new WebRequest(url) { PostBody = _post, TimeoutSeconds = _timeout };
        if (_credentials is ({ Length: > 0 } name, { Length: > 0 } password))
        {
            var pair = Encoding.ASCII.GetBytes($"{name}:{password}");
            request.Headers["Authorization"] = "Basic " + Convert.ToBase64String(pair);
        }

        foreach (var (header, value) in _addRequestHeaders?.AsEnumerable() ?? []) request.Headers[header] = value;
        return request;
    }
}
