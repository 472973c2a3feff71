/*
 * Switches the exchange mode on for one charge, paid in advance. Wire ties the activation request
 * to OnToggleExchangeMode and hands the base class the variables it works with.
 */
using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>The exchange's charges. One is taken at once; the spawner does the rest and ends the mode.</summary>
public sealed class ExchangeBoosterController : BoosterController
{
    public required IntVariablePrefStorage boosterExchange { get; init; }

    public required GameEvent evExchangeBoosterActivationRequest { get; init; }

    public required GameEvent evShowGetMoreExchangeBooster { get; init; }

    public required IntVariable exchangeBoosterCount { get; init; }

    public required IntVariable exchangeBoosterCountForWatchingAds { get; init; }

    public required IntVariable exchangeBoosterInitialNum { get; init; }

    public required BoolVariable exchangeModeActive { get; init; }

    public void OnToggleExchangeMode()
    {
        // The mode is tested first, so a request during a running exchange neither asks for a
        // charge nor takes a second one.
        if (exchangeModeActive.Value || !RequireCharge()) return;
        // The count is lowered before the mode goes on, so whoever reacts to the mode finds the
        // charge already paid.
        exchangeBoosterCount.Value--;
        exchangeModeActive.Value = true;
    }

    private protected override Wiring Wire() => new(
        evExchangeBoosterActivationRequest, OnToggleExchangeMode, evShowGetMoreExchangeBooster, exchangeModeActive,
        exchangeBoosterCount, exchangeBoosterInitialNum, boosterExchange);
}
