using System.Text;

namespace Harnow.Engine;

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>
/// One HTTP exchange: <c>using var request = new WebRequest(url); yield return request.Send();</c>. It never throws,
/// and its outcome appears on the main thread at the start of a later frame. Disposing it abandons the exchange.
/// </summary>
public sealed class WebRequest(string url) : CustomWait, IDisposable
{
    private CancellationTokenSource? _cancellation;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Makes the request a POST of this text, in UTF-8.</summary>
    public (string Text, string ContentType)? PostBody { get; init; }

    /// <summary>In real time, for the whole exchange; 0 is no limit.</summary>
    public float TimeoutSeconds { get; init; }

    public WebResult Result { get; private set; }

    /// <summary>The HTTP status, or 0 when no answer has arrived.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>The answer's body, also that of an error status.</summary>
    public string Text { get; private set; } = "";

    /// <summary>
    /// Why the request failed. Its only digits are those of an error status, and it never holds the address.
    /// </summary>
    public string Error { get; private set; } = "";

    /// <summary>
    /// The request was refused before it left the device, for a fault of its own that every further try shares: an
    /// address that is not a web address, or a header that holds a line break or is malformed.
    /// </summary>
    public bool IsRefused { get; private set; }

    public bool IsDone => Result != WebResult.InProgress;

    public override bool keepWaiting => !IsDone;

    public WebRequest Send()
    {
        _cancellation = TimeoutSeconds > 0 ? new(TimeSpan.FromSeconds(TimeoutSeconds), Time.Clock) : new();
        _ = Exchange(_cancellation.Token);
        return this;
    }

    public void Dispose()
    {
        if (!IsDone) _cancellation?.Cancel();
        _cancellation?.Dispose();
        _cancellation = null;
    }

    // Servers verify signatures over the query, so an address that is fit to be sent is not normalised.
    private static Uri Parse(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var normal) || normal.Scheme is not ("http" or "https"))
            throw new FormatException("The request is refused: its address is not a web address");
        if (address.AsSpan().ContainsAnyExceptInRange('!', '~') || address.Contains('#')) return normal;
        var raw = new Uri(address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        return raw.PathAndQuery.StartsWith('/') ? raw : normal;
    }

    private async Task Exchange(CancellationToken cancellation)
    {
        HttpRequestMessage request;
        try
        {
            request = Compose();
        }
        catch (FormatException refusal)
        {
            Finish(WebResult.ConnectionError, refusal.Message, isRefused: true);
            return;
        }

        try
        {
            using var response = await Network.Client.SendAsync(request, cancellation);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation));
            var code = (int)response.StatusCode;
            if (response.IsSuccessStatusCode) Finish(WebResult.Success, "", code, text.TrimStart('\uFEFF'));
            else Finish(WebResult.ProtocolError, $"HTTP status {code}", code, text);
        }
        catch (InvalidDataException)
        {
            Finish(WebResult.DataProcessingError, "The answer cannot be unpacked");
        }
        catch (Exception exception)
        {
            // An exception's own message may name the host and the port.
            Finish(WebResult.ConnectionError, exception switch
            {
                OperationCanceledException => "Request timeout",
                HttpRequestException failure => $"Connection failed ({failure.HttpRequestError})",
                _ => $"The request cannot be sent ({exception.GetType().Name})",
            });
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <exception cref="FormatException">The request is refused; the message says why.</exception>
    private HttpRequestMessage Compose()
    {
        if (Headers.Values.Any(value => value.AsSpan().ContainsAny('\r', '\n')))
            throw new FormatException("The request is refused: a header holds a line break");

        var request = new HttpRequestMessage(PostBody is null ? HttpMethod.Get : HttpMethod.Post, Parse(url));
        try
        {
            if (PostBody is var (text, contentType))
            {
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(text));
                request.Content.Headers.Add("Content-Type", contentType);
            }

            foreach (var (name, value) in Headers)
            {
                if (request.Headers.TryAddWithoutValidation(name, value)) continue;
                request.Content?.Headers.Remove(name);
                request.Content?.Headers.Add(name, value);
            }
        }
        catch (FormatException)
        {
            // The class library's message quotes the header.
            request.Dispose();
            throw new FormatException("The request is refused: a header is malformed");
        }

        return request;
    }

    private void Finish(WebResult result, string error, int code = 0, string text = "", bool isRefused = false) =>
        MainThread.Post(() => (Result, Error, ResponseCode, Text, IsRefused) = (result, error, code, text, isRefused));
}
