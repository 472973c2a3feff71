using DravikSDK.Variables;

namespace Harnow;

/// <summary>A booster that is free to switch on, and costs one charge when it goes off after any use.</summary>
public abstract class PayAfterUseBoosterController(string noChargeError) : BoosterController
{
    /// <summary>Set by the first charged use; until then the booster shows its hint.</summary>
    public required BoolVariable tutorialPlayed { get; init; }

    private protected void ToggleMode()
    {
        if (Booster.Mode.Value) Booster.Mode.Value = false;
        else if (RequireCharge()) Booster.Mode.Value = true;
    }

    private protected void ChargeIf(BoolVariable used)
    {
        if (Booster.Mode.Value || !used.Value) return;
        used.Value = false;
        if (Booster.Count.Value <= 0)
        {
            Log.Error(noChargeError);
            return;
        }

        Booster.Count.Value--;
        tutorialPlayed.Value = true;
    }
}
