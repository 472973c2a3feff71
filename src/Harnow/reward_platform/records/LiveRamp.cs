namespace PelltoroApi.Requests.LiveRamp;

public sealed record LiveRampStatusResponse(bool shouldUseRampId);

/// <summary>The user's e-mail address in three digests.</summary>
public sealed record LiveRampEmailHashResponse(string? SHA256, string? SHA1, string? MD5);
