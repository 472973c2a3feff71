using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>What all boosters share: stored charges, and a request that switches a mode on or asks for more.</summary>
public abstract class BoosterController : Component
{
    private protected abstract Wiring Booster { get; }

    private protected abstract void OnRequest();

    /// <summary>Without a charge, this opens the get-more screen.</summary>
    private protected bool RequireCharge()
    {
        if (Booster.Count.Value > 0) return true;
        Booster.ShowGetMore.Raise();
        return false;
    }

    protected override void OnCreate()
    {
        Booster.Storage.Init(Booster.InitialCount.Value);
        Booster.Request.AddListener(OnRequest);
    }

    protected override void OnDestroy() => Booster.Request.RemoveListener(OnRequest);

    private protected readonly record struct Wiring(
        GameEvent Request, GameEvent ShowGetMore, BoolVariable Mode,
        IntVariable Count, IntVariable InitialCount, IntVariablePrefStorage Storage);
}

/// <summary>A booster that is free to switch on, and costs one charge when it goes off after any use.</summary>
public abstract class PayAfterUseBoosterController(string noChargeError) : BoosterController
{
    /// <summary>Set by the first charged use; until then the booster shows its hint.</summary>
    public required BoolVariable tutorialPlayed { get; init; }

    private protected abstract BoolVariable Used { get; }

    private protected override void OnRequest()
    {
        if (Booster.Mode.Value) Booster.Mode.Value = false;
        else if (RequireCharge()) Booster.Mode.Value = true;
    }

    private protected void CheckUsage()
    {
        if (Booster.Mode.Value || !Used.Value) return;
        Used.Value = false;
        if (Booster.Count.Value <= 0)
        {
            Log.Error(noChargeError);
            return;
        }

        Booster.Count.Value--;
        tutorialPlayed.Value = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Booster.Mode.AddListener(CheckUsage);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Booster.Mode.RemoveListener(CheckUsage);
    }
}
