namespace PelltoroApi.Requests.Score;

/// <summary>The query of both score endpoints. The signature covers it as written, so the order matters.</summary>
/// <param name="signature">Never set: the request helper appends the signature to the finished query.</param>
public sealed record ScoreRequest(
    string game_id,
    string gameVersion,
    string user_id,
    string gaid,
    string idfv,
    int? score,
    int? amount,
    bool? is_boss,
    bool? is_new_record,
    int? milestone,
    int apiLevel,
    string timestamp,
    string? signature = null);
