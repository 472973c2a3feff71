namespace Harnow.Sdks;

public enum BannerPosition
{
    TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
}

public sealed record MediationConfiguration(string CountryCode);

/// <summary>One ad of the mediation network.</summary>
/// <param name="AdFormat">"BANNER", "MREC", "INTER" or "REWARDED".</param>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat)
{
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string CreativeIdentifier { get; init; } = "";

    /// <summary>The placement that the app named when it showed the ad.</summary>
    public string Placement { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
}

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(int Code, string Message)
{
    public const int NetworkErrorCode = -1000;

    public int MediatedNetworkCode { get; init; }
    public string MediatedNetworkMessage { get; init; } = "";
    public string LoadFailureInfo { get; init; } = "";
}

public sealed record AdReward(string Label, int Amount);
