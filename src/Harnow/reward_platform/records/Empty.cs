namespace PelltoroApi.Requests.Empty;

/// <summary>The query of the endpoints that carry their data in the body.</summary>
public sealed record EmptyRequest;

public sealed record EmptyResponse;
