/*
 * Plays real moves and checks what they cause on the reward platform and in analytics. The first
 * story earns coins for cleared lines and a high score and compares the reports of two lost games.
 * The second replaces the sandbox with a local HTTP server and verifies the signature of a score
 * with the public key registered there. The last one lets a platform variable win over a remote
 * value of the same name. Payloads picks the events of one kind out of the recorded requests.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;
using static Harnow.Tests.PlatformStories;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

/// <summary>What the reward platform and analytics hear of a game that is played with the pointer.</summary>
public sealed class PlatformGameTests
{
    private const string OneShortOfALine = ".#######";

    [Fact]
    public void LinesAndANewHighScoreEarnCoinsAndEachGameIsReported() => Story.Run(app =>
    {
        app.StartGame();
        // The square closes the gap at the start of the first two rows, and the lines cleared this
        // way are sent as a single amount of 3, worth 30 coins.
        app.ResumeGame("..######/..######/##/##/##/##/##/##", [Square2, Dot, Dot]);
        app.DropPiece(0, 0, 0);
        app.WaitUntil(() => Coins == 30);

        app.LoseGame(score: 5000);
        // The new high score adds an amount of 4, which is 40 more coins.
        app.WaitUntil(() => Coins == 70, withinSeconds: 60);
        // The score is read back because the reports are compared with what the game really holds
        // at its end.
        var best = ScoreHandler.instance.Score;
        app.LoseGame(score: 10);
        app.WaitUntil(() => Payloads(app, "gameFail").Count == 2, withinSeconds: 60);
        // This leaves time for a surplus report, such as coins for the second game, to show up
        // before the lists are compared.
        app.Wait(2);

        Assert.Equal(["3", "4"], app.RequestsTo(ScorePath).Select(request => request.Query["amount"]));
        // Just the game begun with StartGame counts as started. The second loss has no high score,
        // so its payload below lacks that flag.
        Assert.Equal(["""{"totalGamesPlayed":1}"""], Payloads(app, "gameStart"));
        Assert.Equal(
            [
                $$"""{"score":{{best}},"isHighscore":true,"totalGamesCompleted":1}""",
                $$"""{"score":{{ScoreHandler.instance.Score}},"totalGamesCompleted":2}""",
            ],
            Payloads(app, "gameFail"));
        Assert.Equal(
            ["Start Game_1", "Fail Game_1", "Fail Game_2"],
            app.SandboxLines("game-analytics.jsonl")
                .Where(line => (string?)line["type"] == "progression")
                .Select(line => $"{line["status"]} {line["part1"]}"));
    });

    [Fact]
    public void ARealServerVerifiesALineClearedBeforeTheKeyWasReady() => Story.Run(app =>
    {
        // The server answers by path without the query. The user id contains a space to test its
        // escaping, and a limit of 1 is passed by the first points.
        using var server = new LoopbackServer(target => LoopbackServer.Response(200, target.Split('?')[0] switch
        {
            "/get/sanityCheck" => """{"isValidUser": true, "isFromAllowedCountry": true, "fraudScore": "LOW"}""",
            "/" + StatusPath => """{"userId": "their user", "progressTracking": {"limit": 1}}""",
            _ => "{}",
        }));
        app.EditSandbox($$$"""{"remoteConfig": {"vx_api_base_url": "{{{server.Address}}}"}}""");
        WaitForRealServers();
        // The real key is held back behind a pending task before the piece is dropped, so the line
        // is cleared while nothing can be signed yet.
        var (key, slowKey) = (app.Key, new TaskCompletionSource<RSA>());
        app.Key = slowKey.Task;

        app.ResumeGame(OneShortOfALine, [Dot, Dot, Dot]);
        app.DropPiece(0, 0, 0);
        app.Wait(5);
        slowKey.SetFromTask(key);
        // The score had to wait for the key and is sent once it arrives, not lost.
        app.WaitUntil(() => Received(ScorePath).Any());

        Assert.Single(Received("android/first-launch"));
        Assert.Single(Received(StatusPath));
        Assert.Contains(Received(EventPath), request => request.Contains("\"sessionStart\""));
        Assert.Contains(Received(EventPath), request => request.Contains("\"scoreUpdate\""));
        var credentials = Convert.ToBase64String("harnow-sandbox:sandbox-only"u8);
        Assert.All([ScorePath, KeyPath], path => Assert.Contains($"Basic {credentials}", Received(path).Single()));

        var registration = HttpUtility.ParseQueryString(QueryOf(KeyPath));
        Assert.Equal("applicationId gameVersion gaid userId idfv publicKey", string.Join(' ', registration.AllKeys));
        // The key is escaped twice: parsing the query undoes one layer, and what is left must
        // still be free of plus signs and slashes. UnescapeDataString then gives the Base64 text.
        Assert.DoesNotMatch("[+/]", registration["publicKey"]);
        using var registered = RSA.Create();
        registered.ImportSubjectPublicKeyInfo(
            Convert.FromBase64String(Uri.UnescapeDataString(registration["publicKey"]!)), out _);

        var score = QueryOf(ScorePath).Split("&signature=");
        Assert.Equal(
            $"game_id=com.dravik.harnow&gameVersion={Application.Version}&user_id=their%20user&gaid={Ids.Gaid}"
            + $"&idfv={Ids.Idfv}&amount=1&apiLevel=2&timestamp={app.Clock.GetUtcNow().ToUnixTimeSeconds()}", score[0]);
        // The signature covers the raw query exactly as sent, with its escapes and parameter
        // order, up to the signature itself. Decoding or reordering it first would make the check
        // fail.
        Assert.True(registered.VerifyData(
            Encoding.UTF8.GetBytes(score[0]), Convert.FromBase64String(score[1]), HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1));

        // The leading slash and closing question mark keep a path from matching a longer one.
        IEnumerable<string> Received(string path) => server.Requests.Where(request => request.Contains($" /{path}?"));

        // The request line has the form method, target, version, so the second word is the target
        // and the query follows its question mark. Single also asserts that the path was requested
        // once.
        string QueryOf(string path) => Received(path).Single().Split(' ')[1].Split('?')[1];
    });

    [Fact]
    public void AGameVariableOfThePlatformOverridesTheRemoteValue() => Story.Run(app =>
    {
        app.EditSandbox("""
            {"remoteConfig": {"combo_variant": "remote"}, "gameVariables": {"combo_variant": "platform"}}
            """);
        // The value is stored once the answers have arrived, so the key's appearance marks the
        // moment to compare.
        app.WaitUntil(() => PreferenceStore.HasKey("Gamec_combo_variant"));
        Assert.Equal("platform", PreferenceStore.GetString("Gamec_combo_variant"));
    });

    /// <summary>
    /// A body without the asked kind yields null, which OfType removes, so the list keeps the order
    /// of the matching events.
    /// </summary>
    private static List<string> Payloads(App app, string kind) =>
    [
        .. app.RequestsTo(EventPath).Select(request => JsonNode.Parse(request.Body)![kind]?.ToJsonString())
            .OfType<string>(),
    ];
}
