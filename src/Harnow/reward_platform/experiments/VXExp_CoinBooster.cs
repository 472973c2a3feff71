namespace Pelltoro.Experimentes.Implementations;

/// <summary>Whether the user gets the coin-booster offer, when, and for how long.</summary>
public sealed class VXExp_CoinBooster : VX_Experiment
{
    public override string VariantName => "CoinBooster";

    public override string EndPoint => "android/coins-booster-configuration";

    /// <summary>The seconds of undisturbed play before the offer opens by itself.</summary>
    public int BoosterPopUpTime => GetParameter(0);

    /// <summary>The seconds that a booster lasts.</summary>
    public int BoosterDuration => GetParameter(1);

    protected override int RequiredParameters => 2;
}
