namespace Pelltoro.Experimentes;

/// <summary>The sender of the experiments client. It waits in real time, so a paused game holds no request.</summary>
public static class VXWebRequest
{
    public const string InvalidResponse = "";
    public const int DefaultTimeout = 5;

    private const float PollSeconds = 0.1f;
    private const float RetrySeconds = 0.5f;

    /// <param name="maxTryCount">The attempts that may follow the first.</param>
    /// <param name="timeout">Seconds for the first attempt; the others get <see cref="DefaultTimeout"/>.</param>
    /// <param name="onAnswer">Gets the answer's text or <see cref="InvalidResponse"/>.</param>
    public static IEnumerator<Wait> Run(
        PAuthTUser user, VX_RequestParameters parameters, int maxTryCount, int timeout, Action<string> onAnswer)
    {
        for (; ; maxTryCount--, timeout = DefaultTimeout)
        {
            Log($"Request data ({maxTryCount})... {parameters.Url.url}; parameters: {parameters}");
            using var request = Compose(user, parameters, timeout).Send();
            while (!request.IsDone) yield return Wait.RealSeconds(PollSeconds);

            var isSuccess = request.Result == WebResult.Success;
            if (isSuccess || !IsWorthRetrying(request) || maxTryCount <= 0)
            {
                onAnswer(isSuccess ? request.Text : InvalidResponse);
                yield break;
            }

            Log($"Remaining try {maxTryCount}. Next running in 0.5 sec...");
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }

    private static WebRequest Compose(PAuthTUser user, VX_RequestParameters parameters, int timeout)
    {
        var request = new WebRequest(parameters.Url.url)
        {
            Headers = { ["Authorization"] = "Basic " + user.GetSvcCredentials() },
            PostBody = parameters.IsPost ? (parameters.DataPost!, parameters.PostContentType) : null,
            TimeoutSeconds = timeout,
        };
        foreach (var (name, value) in parameters.RequestHeaders?.AsEnumerable() ?? []) request.Headers[name] = value;
        return request;
    }

    private static bool IsWorthRetrying(WebRequest failed)
    {
        var kind = failed.Result == WebResult.ProtocolError ? "Server Error:" : "Client Error";
        Log($"{kind} {failed.ResponseCode} - {failed.Error}");
        if (failed.ResponseCode is not (400 or 404) && !failed.IsRefused) return true;
        Log($"No sense to retry - Error {failed.ResponseCode}");
        return false;
    }

    private static void Log(string message) => QKLogger.Log("VXWebRequest: " + message, isSensitiveData: true);
}
