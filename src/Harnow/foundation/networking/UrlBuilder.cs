namespace Harnow;

/// <summary>Joins a base address, an endpoint and a query.</summary>
public static class UrlBuilder
{
    private static FirebaseRemoteCachedValue<string>? _apiBaseUrl;

    /// <summary>The root of the reward platform's web API, which remote configuration can move.</summary>
    public static string ApiBaseUrl =>
        AppSettings.ApiBaseUrlOr((_apiBaseUrl ??= new("vx_api_base_url", AppSettings.ApiBaseUrl)).Value);

    public static string Build(string endpoint, IReadOnlyDictionary<string, string>? parameters) =>
        Build(ApiBaseUrl, endpoint, parameters);

    public static string Build(string baseUrl, string endpoint, IReadOnlyDictionary<string, string>? parameters) =>
        $"{baseUrl}/{endpoint}?{ToParamsString(parameters, isPrepend: false)}".TrimEnd('?');

    /// <summary>The percent-encoded pairs that have a value, in the map's order.</summary>
    /// <param name="isPrepend">An ampersand goes before the first pair too.</param>
    public static string ToParamsString(IReadOnlyDictionary<string, string>? parameters, bool isPrepend)
    {
        var query = string.Join('&', parameters?
            .Where(pair => !string.IsNullOrEmpty(pair.Value))
            .Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}") ?? []);
        return isPrepend && query.Length > 0 ? "&" + query : query;
    }
}

/// <summary>Takes a query apart.</summary>
public static class UrlUtils
{
    public static Dictionary<string, string> ParseQueryString(string? query)
    {
        var pairs = new Dictionary<string, string>();
        if (string.IsNullOrEmpty(query)) return pairs;
        foreach (var piece in (query is ['?', .. var rest] ? rest : query).Split('&'))
        {
            if (piece.Split('=') is [var key, var value])
                pairs[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
            else
                Log.Error("[UrlUtils][ParseQueryString] Skipping malformed query pair: " + piece);
        }

        return pairs;
    }
}
