/*
 * Hands out one Ad object for each filled auction and plays it through AdPlayer. Load delivers the
 * object, its Show opens the player, and Open passes on what the player reports as the object's
 * events, posted to the main thread.
 */
namespace Harnow.Sandbox;

/// <summary>A network of app-open house ads: "appOpen/start", "appOpen/load" and "appOpen/show".</summary>
internal sealed class AppOpenAds : IAppOpenAdSdk
{
    private static readonly Service Device = new("appOpen") { NeedsNetwork = false };
    private static readonly Service Loads = new("appOpen/load", 0.5f);

    // The start ends in the same callback whatever has become of the adapters.
    public void Initialize(Action onComplete) => Device["start"].Answer(onComplete, onComplete);

    public void Load(string adUnitId, Action<IAppOpenAd?, string?> onComplete) =>
        AdService.Auction(Loads, () => onComplete(new Ad(HouseAd.Next()), null), () => onComplete(null, "No fill."));

    private sealed class Ad(HouseAd? ad) : IAppOpenAd
    {
        private const double Revenue = 0.005;

        public event Action<double>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Clicked;
        public event Action? FullScreenOpened;
        public event Action? FullScreenClosed;
        public event Action<string>? FullScreenFailed;

        public bool CanShow => ad is not null;

        public void Show()
        {
            AdPlayer.Present(Device["show"], ad, AdPlayer.AppOpen, Open, reason => FullScreenFailed?.Invoke(reason));
            // The ad is used up by the attempt, even one that fails to open. From then on CanShow
            // is false, and another Show passes null, which Present treats as no ad loaded.
            ad = null;
        }

        public void Destroy() => ad = null;

        private void Open(AdPlayer player)
        {
            // One post holds all three calls, so listeners hear of the opening before the
            // impression, and of the impression before the payment.
            MainThread.Post(() =>
            {
                FullScreenOpened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(Revenue);
            });
            player.Clicked += () => MainThread.Post(() => Clicked?.Invoke());
            player.Closed += () => MainThread.Post(() => FullScreenClosed?.Invoke());
        }
    }
}
