/*
 * Gathers the address, user, headers and optional body that VX_Experiment hands to
 * VXWebRequest.Run for one request.
 */
namespace Pelltoro.Experimentes;

/// <summary>One request of the experiments client: a GET, unless it has data to post.</summary>
public sealed record VX_RequestParameters(VXUrl Url)
{
    public IReadOnlyDictionary<string, string>? RequestHeaders { get; init; }

    public string? DataPost { get; init; }

    public string PostContentType { get; init; } = "application/x-www-form-urlencoded";

    /// <summary>
    /// Null, empty and whitespace-only data all count as none, so two spaces give false.
    /// </summary>
    public bool IsPost => !string.IsNullOrWhiteSpace(DataPost);

    public PAuthTUser AuthUser => PAuthTUser.DefaultUser;

    /// <summary>
    /// Replaces the record's generated text, which would print Url as well.
    /// </summary>
    public override string ToString()
    {
        var headers = RequestHeaders?.Select(header => $"{header.Key}: {header.Value}") ?? ["None"];
        return $"User: {AuthUser}, DataPost: {DataPost}, PostContentType: {PostContentType}, IsPost: {IsPost}\n"
            + $"Headers: {string.Join(", ", headers)}";
    }
}
