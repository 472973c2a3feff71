using System.Globalization;

namespace Pelltoro;

/// <summary>The offer's promise, with the booster's length in whole minutes.</summary>
public sealed class VX_PopUpDescription : Component
{
    public string _descriptionFormat { get; set; } = "BOOST YOUR EARNINGS\nFOR {0} MINUTES";

    public required Text _descriptionText { get; init; }

    public void SetDescription(int minutes) =>
        _descriptionText.Value = string.Format(CultureInfo.InvariantCulture, _descriptionFormat, minutes);

    protected override void OnEnable()
    {
        if (VX_CoinBooster.InstanceSafe?.CoinBoosterFeatureFlag is { IsOn: true } experiment)
            SetDescription(experiment.BoosterDuration / 60);
    }
}
