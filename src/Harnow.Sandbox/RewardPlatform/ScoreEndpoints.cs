/*
 * Registers a device's public key, checks signed scores against it and credits their coins.
 * RegisterKey must come first for a device, since Credit looks its key up by idfv. The plain route
 * confirms at once; the async route returns a command id, which PollCommand answers once its time
 * has come. Keys and commands live in memory.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace Harnow.Sandbox;

/// <summary>The paying side of the reward platform: it credits a score only if the device has signed it.</summary>
internal sealed class ScoreEndpoints(CoinAccount account)
{
    private const string SignatureMark = "&signature=";
    private const int CoinsPerAmount = 10;
    private const int CommandsKept = 100;

    /// <summary>
    /// A missing idfv is filed under "", and registering again replaces the key.
    /// </summary>
    private readonly Dictionary<string, RSA> _keysByDevice = [];
    private readonly OrderedDictionary<string, (double DoneAt, int Balance)> _commands = [];
    private int _lastCommand;

    public void Map(WebApi api)
    {
        api.Get("post/game-key", RegisterKey);
        api.Get("webhooks/game-score", request => Credit(request, () => ApiAnswer.Ok()));
        api.Get("webhooks/game-score/async", request => Credit(request, StartCommand));
        api.Get("commands/*", PollCommand);
    }

    /// <summary>
    /// Bad base64 becomes an empty array, which then fails as a key or signature instead of
    /// throwing a FormatException.
    /// </summary>
    private static byte[] FromBase64(string text) => Base64.IsValid(text) ? Convert.FromBase64String(text) : [];

    /// <summary>
    /// Takes digits alone: "12" passes, while "-1", " 12", null and numbers beyond int fail.
    /// </summary>
    private static bool IsCount(string? text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);

    private ApiAnswer RegisterKey(ApiRequest request)
    {
        if (request.Query["applicationId"] != Application.Identifier) return ApiAnswer.Error(400, "Unknown game.");
        // A bare + or / shows that the key was escaped once only. Escaped twice, a + arrives here
        // as %2B, and UnescapeDataString below restores it.
        if (request.Query["publicKey"] is not { } text || text.AsSpan().ContainsAny('+', '/'))
            return ApiAnswer.Error(400, "The public key must be escaped twice.");

        var key = RSA.Create();
        try
        {
            key.ImportSubjectPublicKeyInfo(FromBase64(Uri.UnescapeDataString(text)), out _);
        }
        catch (CryptographicException)
        {
            return ApiAnswer.Error(400, "The public key is no RSA key.");
        }

        if (key.KeySize != 2048) return ApiAnswer.Error(400, "The public key must have 2048 bits.");
        _keysByDevice[request.Query["idfv"] ?? ""] = key;
        return ApiAnswer.Ok();
    }

    private ApiAnswer Credit(ApiRequest request, Func<ApiAnswer> confirm)
    {
        // Only what stands before the signature is read, since nothing else is signed.
        if (request.RawQuery.Split(SignatureMark) is not [var signed, var signature])
            return ApiAnswer.Error(400, "A score needs one signature.");
        // Repeated names are joined with commas, so two amounts of 5 and 6 read "5,6" and fail
        // IsCount.
        var query = HttpUtility.ParseQueryString(signed);
        if (!_keysByDevice.TryGetValue(query["idfv"] ?? "", out var key))
            return ApiAnswer.Error(403, "This device has registered no key.");
        var isAuthentic = key.VerifyData(
            Encoding.UTF8.GetBytes(signed), FromBase64(signature), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        if (!isAuthentic) return ApiAnswer.Error(403, "The signature does not match.");

        // The two flags may be absent, and a missing amount counts as 0, but the timestamp is
        // required.
        if (query["game_id"] != Application.Identifier || query["apiLevel"] != "2"
            || query["is_boss"] is not (null or "True" or "False")
            || query["is_new_record"] is not (null or "True" or "False")
            || !IsCount(query["timestamp"], out _) || !IsCount(query["amount"] ?? "0", out var amount))
        {
            return ApiAnswer.Error(400, "The score is malformed.");
        }

        // The cast comes before the multiplication, so a large amount can't overflow int; the
        // account caps the sum.
        account.Credit((long)amount * CoinsPerAmount);
        return confirm();
    }

    private ApiAnswer StartCommand()
    {
        var id = $"score-{++_lastCommand}";
        // The coins are already credited. The command keeps the balance of this moment, so later
        // scores don't change what polling returns.
        _commands.Add(id, (Time.Real + SandboxFile.Settings.CommandSeconds, account.Balance));
        // The 101st command drops the oldest, and polling that one then gives 404.
        if (_commands.Count > CommandsKept) _commands.RemoveAt(0);
        return new JsonObject { ["commandId"] = id };
    }

    private ApiAnswer PollCommand(ApiRequest request)
    {
        if (!_commands.TryGetValue(request.LastSegment, out var command))
            return ApiAnswer.Error(404, "Unknown command.");
        if (Time.Real < command.DoneAt) return ApiAnswer.Error(425, "The command is not done yet.");
        return new JsonObject { ["balance"] = command.Balance };
    }
}
