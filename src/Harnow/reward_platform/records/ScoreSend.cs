/*
 * Carries a public key with game and device identifiers; the iOS form has no gaid or userId.
 */
namespace PelltoroApi.Requests.ScoreSend;

public sealed record ScoreGamekeyRequestAndroid(
    string applicationId, string gaid, string idfv, string userId, string gameVersion, string publicKey);

public sealed record ScoreGameKeyRequestIos(string applicationId, string idfv, string gameVersion, string publicKey);

public sealed record ScoreGamekeyResponse;
