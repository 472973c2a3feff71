/*
 * Sells charges of one booster for watching a rewarded video. While enabled, the component keeps
 * the description in step with the amount and the language, and gives the ads manager a check that
 * can hold interstitials back. WatchAds starts the video and OnRewardedVideoComplete receives its
 * result. A finished video, an aborted one and a missing one all end in onClose.
 */
using System.Globalization;
using DravikSDK;
using DravikSDK.Events.Game_Events;
using DravikSDK.UI;
using DravikSDK.Variables;
using QKLocalization;

namespace Harnow;

/// <summary>Offers charges of a booster for a rewarded video. Its object also holds its view.</summary>
public sealed class BoosterGetMoreScreen : Component
{
    private ScreenView _view = null!;

    public VymarEvent onClose { get; } = [];

    public StringVymarEvent onDescriptionUpdate { get; } = [];

    public required string boosterAnalytcsName { get; init; }

    /// <summary>The translation key of the description, in which {0} stands for the number of charges.</summary>
    public required string descriptionTextId { get; init; }

    public required string descriptionSingleTextId { get; init; }

    public required IntVariable addCountForWatchAds { get; init; }

    public required IntVariable boosterCount { get; init; }

    /// <summary>Raised when there is no video to show.</summary>
    public required GameEvent showNoAds { get; init; }

    /// <summary>While true, the visible screen holds interstitials back.</summary>
    public required BoolVariable improvedIntersAbTestActive { get; init; }

    /// <summary>
    /// Raises the first letter of the name, so "bomb" becomes "boosterBomb". The test for null or
    /// empty has to come first, because name[0] would throw on an empty string.
    /// </summary>
    public static string GetRewardedPlacement(string? name) =>
        string.IsNullOrEmpty(name) ? "booster" : $"booster{char.ToUpperInvariant(name[0])}{name[1..]}";

    public void UpdateView()
    {
        var charges = addCountForWatchAds.Value;
        // Exactly one charge takes the singular text; 0, 2 or 3 take the general one.
        var key = charges == 1 ? descriptionSingleTextId : descriptionTextId;
        var format = LocalizationController.GetLocalizedString(key);
        onDescriptionUpdate.Invoke(string.Format(CultureInfo.InvariantCulture, format, charges));
    }

    public bool IsIntersAllowed() => !improvedIntersAbTestActive.Value || !_view.IsVisible;

    public void WatchAds()
    {
        // Without an ads manager or a loaded video, the screen closes and raises showNoAds
        // instead.
        if (AdNetworksManager.instance is { } ads && ads.RewardedVideoLoaded())
        {
            ads.ShowRewardedVideo(OnRewardedVideoComplete, placement: GetRewardedPlacement(boosterAnalytcsName));
            return;
        }

        onClose.Invoke();
        showNoAds.Raise();
    }

    public void OnRewardedVideoComplete(bool watched)
    {
        // Charges are added for a fully watched video only, but the screen closes either way.
        if (watched) boosterCount.Value += addCountForWatchAds.Value;
        onClose.Invoke();
    }

    protected override void OnCreate() => _view = SceneObject.Get<ScreenView>()!;

    protected override void OnEnable()
    {
        addCountForWatchAds.AddListener(UpdateView);
        UpdateView();
        AdNetworksManager.instance?.AddAdsAllowChecker(IsIntersAllowed);
        LanguageController.onLanguageChanged += UpdateView;
    }

    protected override void OnDisable()
    {
        // Undoes what OnEnable registered. The language event is static and would otherwise go on
        // calling a disabled screen.
        addCountForWatchAds.RemoveListener(UpdateView);
        AdNetworksManager.instance?.RemoveAdsAllowChecker(IsIntersAllowed);
        LanguageController.onLanguageChanged -= UpdateView;
    }
}
