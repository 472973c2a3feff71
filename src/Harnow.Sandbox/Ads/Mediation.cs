/*
 * Plays the part of an ad mediation SDK: it holds one object for each ad format, passes settings
 * to the base class's Set and tells the game when it is ready. Initialize records the ad-unit ids
 * and asks the Start service, whose answer turns IsInitialized on and raises Initialized. The
 * format objects exist from construction, so callers can subscribe to them before Initialize.
 */
namespace Harnow.Sandbox;

/// <summary>
/// A mediation network that serves house ads. Its services are "mediation/start", and for each ad-unit id
/// "mediation/load/ID" (failing: no fill) and "mediation/show/ID" (failing: a display failure).
/// </summary>
public sealed class Mediation : AdService, IMediationSdk
{
    internal static readonly Service Start = new("mediation/start") { NeedsNetwork = false };
    internal static readonly Service Loads = new("mediation/load", 0.5f);
    internal static readonly Service Shows = new("mediation/show") { NeedsNetwork = false };

    public event Action<MediationConfiguration>? Initialized;

    public bool IsInitialized { get; private set; }
    public IBannerAds Banner { get; } = new BannerAds();
    public IFullScreenAds Interstitial { get; } = new FullScreenAds("INTER", 0.009, AdPlayer.Interstitial);
    public IRewardedAds Rewarded { get; } = new FullScreenAds("REWARDED", 0.016, AdPlayer.RewardedVideo);
    public IAdFormat MediumRectangle { get; } = new AdFormat("MREC", 0.001);

    /// <summary>
    /// The smaller ratio wins, so that a canvas of 540 by 960 fits both ways: a 1080 by 2400 screen
    /// gives min(2, 2.5) = 2, times the banner factor.
    /// </summary>
    public float ScreenDensity =>
        BannerView.CanvasUnitsPerBannerUnit * MathF.Min(Screen.Width / 540f, Screen.Height / 960f);

    public void Initialize(IReadOnlyList<string>? adUnitIds = null)
    {
        Set("adUnitIds", adUnitIds);
        Start.Answer(() =>
        {
            // Set before the event is raised, so its handlers already see IsInitialized as true.
            IsInitialized = true;
            Initialized?.Invoke(new MediationConfiguration("ZZ"));
        });
    }

    public void SetUserId(string userId) => Set("userId", userId);
    public void SetHasUserConsent(bool hasUserConsent) => Set("hasUserConsent", hasUserConsent);
    public void SetDoNotSell(bool doNotSell) => Set("doNotSell", doNotSell);
    public void SetVerboseLogging(bool isEnabled) => Set("verboseLogging", isEnabled);
    public void SetExtraParameter(string key, string? value) => Set(key, value);

    public void ShowMediationDebugger()
    {
        var sheet = new Sheet("MediationDebugger", isDialog: true);
        sheet.AddTitle("Mediation debugger");
        sheet.AddParagraph($"One network, house ads. Fill is {(SandboxFile.Settings.AdFill ? "on" : "off")}.");
        sheet.AddButton("CloseDebugger", "Close", isPrimary: true);
    }
}
