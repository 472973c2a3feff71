using System.Globalization;
using System.Reflection;

namespace PelltoroApi.Requests;

/// <summary>One call to the platform's web API: its address, authentication, tries and decoded answer.</summary>
/// <typeparam name="TRequest">A record whose properties, in their order, become the query.</typeparam>
/// <typeparam name="TResponse">A record of <see cref="PlatformJson"/>, or text for the body as it is.</typeparam>
/// <param name="credentials">The Base64 text of Basic authentication; empty sends none.</param>
public sealed class WebRequestHelper<TRequest, TResponse>(string baseUrl, string credentials = "")
    where TResponse : class
{
    private const string LogTag = "[WebRequestHelper] ";
    private const float SecondsBetweenTries = 2;

    private static readonly PropertyInfo[] Parameters =
    [
        .. typeof(TRequest).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(property => property.MetadataToken),
    ];

    private int _retries = 1;
    private PelltoroApi.SignatureDelegate? encoder;
    private string signatureParameterName = "";

    public static void Log(string message) => Harnow.Engine.Log.Info(LogTag + message);

    public static void LogError(string message) => Harnow.Engine.Log.Error(LogTag + message);

    /// <param name="retries">The number of tries in all.</param>
    public WebRequestHelper<TRequest, TResponse> WithRetries(int retries)
    {
        _retries = Math.Max(1, retries);
        return this;
    }

    public WebRequestHelper<TRequest, TResponse> WithSignature(
        PelltoroApi.SignatureDelegate? encoder, string parameterName = "signature")
    {
        (this.encoder, signatureParameterName) = (encoder, parameterName);
        return this;
    }

    /// <summary>The address with its query, signed on the calling thread.</summary>
    public string BuildRequest(string endpoint, TRequest requestPayload)
    {
        var query = string.Join('&',
            from parameter in Parameters
            let value = Convert.ToString(parameter.GetValue(requestPayload), CultureInfo.InvariantCulture)
            where !string.IsNullOrEmpty(value)
            select $"{Uri.EscapeDataString(parameter.Name)}={Uri.EscapeDataString(value)}");

        // The platform reads the signature from the raw query, so it is not percent-encoded.
        if (encoder is not null) query += $"&{signatureParameterName}={encoder(query)}";
        return $"{baseUrl}/{endpoint}?{query}";
    }

    // The signature takes longer than a frame can give, so the worker builds a signed request while it waits: a
    // payload is a record made for its one request and never changed.
    private IEnumerator<Wait> BuildRequestRoutine(string endpoint, TRequest requestPayload, Action<string> onBuilt)
    {
        if (encoder is null)
        {
            onBuilt(BuildRequest(endpoint, requestPayload));
            yield break;
        }

        var built = Worker.Run(() => BuildRequest(endpoint, requestPayload));
        yield return built;
        onBuilt(built.Value);
    }

    /// <param name="onSuccess">Gets null for an empty body. If it throws, the try has failed.</param>
    public IEnumerator<Wait> PerformGetRequestRoutine(
        string endpoint, TRequest requestPayload, Action<TResponse?>? onSuccess, Action<string>? onError)
    {
        var url = "";
        yield return Wait.For(BuildRequestRoutine(endpoint, requestPayload, built => url = built));
        var error = "";
        for (var attempt = 1; attempt <= _retries; attempt++)
        {
            using var request = Authorize(new WebRequest(url));
            yield return request.Send();
            if (request.Result != WebResult.Success) error = request.Error;
            else if (Deliver(request.Text, onSuccess) is { } problem) error = $"Failed to parse response: {problem}";
            else yield break;
            if (request.IsRefused) break;
            yield return Wait.Seconds(SecondsBetweenTries);
        }

        error = $"[PerformGetRequestRoutine] Error: {error}";
        LogError(error);
        onError?.Invoke(error);
    }

    /// <summary>Unlike a GET, it is not repeated for an answer that cannot be decoded.</summary>
    /// <inheritdoc cref="PerformGetRequestRoutine"/>
    public IEnumerator<Wait> PerformPostRequestRoutine(
        string endpoint, TRequest requestPayload, string jsonContent, Action<TResponse?>? onSuccess,
        Action<string>? onError)
    {
        var url = "";
        yield return Wait.For(BuildRequestRoutine(endpoint, requestPayload, built => url = built));
        for (var attempt = 1; attempt <= _retries; attempt++)
        {
            using var request = Authorize(new WebRequest(url) { PostBody = (jsonContent, "application/json") });
            yield return request.Send();
            if (request.Result == WebResult.Success)
            {
                if (Deliver(request.Text, onSuccess) is not { } problem) yield break;

                // The query and the body stay out of the log: they hold the user's identifiers.
                LogError($"[PerformPostRequestRoutine] Failed to parse response: {problem}. endpoint: {endpoint}");
                onError?.Invoke(problem);
                yield break;
            }

            LogError($"[PerformPostRequestRoutine] WebRequest Error: {request.Error}");
            if (attempt == _retries || request.IsRefused)
            {
                onError?.Invoke(request.Error);
                yield break;
            }

            yield return Wait.Seconds(SecondsBetweenTries);
        }
    }

    /// <returns>What went wrong in decoding or in the callback, or null.</returns>
    private static string? Deliver(string body, Action<TResponse?>? onSuccess)
    {
        try
        {
            var response = body as TResponse ?? PlatformJson.Read<TResponse>(body);
            onSuccess?.Invoke(response);
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    private WebRequest Authorize(WebRequest request)
    {
        if (credentials != "") request.Headers["Authorization"] = "Basic " + credentials;
        return request;
    }
}
