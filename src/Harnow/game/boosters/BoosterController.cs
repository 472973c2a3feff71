using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>What all boosters share: stored charges, and a request that switches a mode on or asks for more.</summary>
public abstract class BoosterController : Component
{
    private protected abstract Wiring Wire();

    private protected Wiring Booster => field ??= Wire();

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
        Booster.Request.AddListener(Booster.OnRequest);
    }

    protected override void OnDestroy() => Booster.Request.RemoveListener(Booster.OnRequest);

    private protected sealed record Wiring(
        GameEvent Request, Action OnRequest, GameEvent ShowGetMore, BoolVariable Mode,
        IntVariable Count, IntVariable InitialCount, IntVariablePrefStorage Storage);
}
