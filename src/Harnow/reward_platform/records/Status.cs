namespace PelltoroApi;

/// <summary>What the client keeps of the status answer.</summary>
public sealed record StatusResponse(string userId, bool examinationRequired, string adVariant, string lft, bool isHT)
{
    public static StatusResponse Empty { get; } = new("", false, "", "", false);
}

/// <summary>The query of the plain GET endpoints.</summary>
public sealed record StandardRequestPayload(
    string packageId, string userId, string idfa, string idfv, string gameVersion);
