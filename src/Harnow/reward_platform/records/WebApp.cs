/*
 * Declares the queries, bodies and answers of the user endpoints; PlatformJson takes the JSON keys
 * of bodies and answers from the property names, so renaming one changes the exchange.
 */
namespace PelltoroApi.Requests.WebApp;

public sealed record GetUserIdRequest(string packageId, string idfv, string gameVersion);

public sealed record GetUserIdResponse(string? userId, string? market, string? platform);

public sealed record UserStatusRequest(string packageId, string userId, string idfa, string idfv, string gameVersion);

/// <summary>
/// Either list is null when the answer lacks its key, which is not the same as an empty list.
/// </summary>
public sealed record UserStatusResponse(List<string>? requiredDataFields, List<string>? verifications);

public sealed record RegisterUserRequest(string userId, string packageId, string gameVersion);

public sealed record RegisterUserRequestPayload(string idfv, string firebaseDeviceToken, bool notificationEnabled);

public sealed record SubmitUserDataRequest(string packageId, string gameVersion, string userId);

/// <summary>What the caller knows of the user; the client adds the two device identifiers.</summary>
public sealed record SubmitUserDataRequestPayload
{
    public string? firebaseDeviceToken { get; init; }

    public string? firebaseAppInstanceId { get; init; }

    public string? adjustId { get; init; }

    /// <summary>
    /// Null leaves the key out of the JSON, while false is written.
    /// </summary>
    public bool? notificationEnabled { get; init; }

    public string? idfa { get; set; }

    public string? idfv { get; set; }
}

public sealed record LocationVerificationRequest(
    string userId, string packageId, string gameVersion, string? verificationSessionId);

public sealed record LocationVerificationPayload(bool provided, bool mocked, string? location);
