using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace Harnow.Sandbox;

/// <summary>A request as a server sees it.</summary>
/// <param name="Path">As it was sent, without the leading slash.</param>
/// <param name="RawQuery">As it was sent, without the question mark.</param>
public sealed record ApiRequest(
    string Method, string Host, string Path, string RawQuery, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The decoded parameters, in their order; an absent one reads as null.</summary>
    public NameValueCollection Query => field ??= HttpUtility.ParseQueryString(RawQuery);

    /// <summary>What the star of a route stands for, decoded.</summary>
    public string LastSegment => Uri.UnescapeDataString(Path[(Path.LastIndexOf('/') + 1)..]);

    public bool IsFrom(string user, string password) => Headers.GetValueOrDefault("Authorization")
        == "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{user}:{password}"));

    /// <summary>Leaves out everything that could hold an identifier or a credential.</summary>
    public override string ToString() => $"{Method} {Host}/{Path}";

    internal static ApiRequest Read(HttpRequestMessage message)
    {
        var address = message.RequestUri!;
        var headers = message.Headers.NonValidated.Concat(message.Content?.Headers.NonValidated ?? default)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        var query = address.Query is ['?', .. var text] ? text : "";
        var body = new StreamReader(message.Content?.ReadAsStream() ?? Stream.Null).ReadToEnd();
        return new ApiRequest(message.Method.Method, address.Host, address.AbsolutePath[1..], query, headers, body);
    }
}

/// <summary>What an endpoint answers. A JSON node converts to a successful answer.</summary>
public sealed record ApiAnswer(int Status, string Body = "")
{
    public static ApiAnswer Ok(string body = "{}") => new(200, body);

    public static ApiAnswer Error(int status, string reason) =>
        new(status, new JsonObject { ["error"] = reason }.ToJsonString());

    public static implicit operator ApiAnswer(JsonNode json) => Ok(json.ToJsonString());

    internal HttpResponseMessage ToResponse() =>
        new((HttpStatusCode)Status) { Content = new StringContent(Body, Encoding.UTF8, "application/json") };
}
