/*
 * Answers the reward platform's identity requests: whether each kind of id is in use, unified-id
 * tokens, and hashes of the user's address. Map registers the paths through a local Get, which
 * checks the query before any handler runs. The handlers share one flag, _hasIssuedToken, which
 * makes a refresh depend on an earlier token.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The reward platform's endpoints for unified-id tokens and for the hashes of the user's address.</summary>
internal sealed class IdentityEndpoints
{
    /// <summary>
    /// Kept for the whole object and not for each user: a token issued to one user lets any user
    /// refresh.
    /// </summary>
    private bool _hasIssuedToken;

    public void Map(WebApi api)
    {
        Get("unifiedid/status", _ => new JsonObject { ["shouldUseUnifiedId"] = SandboxFile.Settings.UnifiedId });
        Get("unifiedid/token", _ => IssueToken());
        Get("unifiedid/refresh", _ => _hasIssuedToken ? IssueToken() : ApiAnswer.Error(409, "There is no token yet."));
        Get("rampid/status", _ => new JsonObject { ["shouldUseRampId"] = SandboxFile.Settings.IdentityEnvelope });
        Get("rampid/emailHash", EmailHashes);

        // Handlers get a userId that is not null; a wrong packageId or a missing userId ends in a
        // 400 here.
        void Get(string path, Func<string, ApiAnswer> answerUser) => api.Get(path, request =>
            request.Query["packageId"] == Application.Identifier && request.Query["userId"] is { } userId
                ? answerUser(userId)
                : ApiAnswer.Error(400, "The query needs this game's packageId and a userId."));
    }

    private static ApiAnswer EmailHashes(string userId)
    {
        // The address is made from the user id, so the same user gets the same hashes each time.
        // The SHA-256 text has 64 digits, the length GetEnvelope asks for.
        var address = Encoding.UTF8.GetBytes($"{userId}@players.example");
        return new JsonObject
        {
            ["SHA256"] = Convert.ToHexStringLower(SHA256.HashData(address)),
            ["SHA1"] = Convert.ToHexStringLower(SHA1.HashData(address)),
            ["MD5"] = Convert.ToHexStringLower(MD5.HashData(address)),
        };
    }

    private ApiAnswer IssueToken()
    {
        _hasIssuedToken = true;
        // Read once so that the three times agree: a token issued at 12:00:00 expires at 13:00:00
        // and may be refreshed from 12:00:00.
        var now = Time.UtcNow;
        return new JsonObject
        {
            ["advertisingToken"] = $"token-{Chance.NewGuid():N}",
            ["identityExpires"] = $"{now.AddHours(1):s}Z",
            ["refreshExpires"] = $"{now.AddDays(30):s}Z",
            ["refreshFrom"] = $"{now:s}Z",
        };
    }
}
