/*
 * Carries the answers to score submissions, where commandId leads on to a CommandScoreResult.
 */
namespace Harnow;

public sealed record ScoreResponce;

public sealed record ScoreResponseAsync(string? commandId);

public sealed record CommandRequest;

public sealed record CommandScoreResult(int balance);

public sealed record CommandResponce(string? balance);
