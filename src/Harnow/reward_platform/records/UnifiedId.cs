/*
 * Holds answers read through PlatformJson, whose ScalarAsText converter turns a bare number such
 * as 1700 into the text "1700".
 */
namespace PelltoroApi.Requests.UnifiedId;

public sealed record UnifiedIdStatusResponse(bool shouldUseUnifiedId);

public sealed record UnifiedIdTokenResponse(
    string? advertisingToken, string? identityExpires, string? refreshExpires, string? refreshFrom);

public sealed record UnifiedIdRefreshResponse(
    string? advertisingToken, string? identityExpires, string? refreshExpires, string? refreshFrom);
