/*
 * Keeps one Placement for each placement id, and each runs in a cycle: it loads, becomes
 * available, shows an icon while the ad plays, and loads again once the icon is removed. CreateAd
 * starts the cycle. Whether an ad is playing is read from the icon field, and events reach
 * listeners through posts to the main thread.
 */
namespace Harnow.Sandbox;

/// <summary>A network of audio house ads: "audioAds/start", "audioAds/load" and "audioAds/show".</summary>
public sealed class AudioAds : AdService, IAudioAdSdk
{
    private static readonly Service Server = new("audioAds", 0.2f);

    private readonly Dictionary<string, Placement> _placements = [];

    public event Action? InitializationSucceeded;
    public event Action<int, string>? InitializationFailed;

    public bool IsAnyAdPlaying => _placements.Values.Any(placement => placement.IsPlaying);

    public void Initialize(string apiKey) => (Server["start"] with { NeedsNetwork = false }).Answer(
        () => InitializationSucceeded?.Invoke(),
        () => InitializationFailed?.Invoke(503, "The service is unavailable."));

    public void SetDoNotSell(bool doNotSell) => Set("doNotSell", doNotSell);
    public void SetLogLevel(AdLogLevel level) => Set("logLevel", level);
    public void SetPublisherUserId(string userId) => Set("publisherUserId", userId);
    public void SetExtendedUserId(string source, string id) => Set(source, id);

    public void OnApplicationPause(bool isPaused)
    {
        if (!isPaused) return;
        // Leaving the app ends the ads that are playing. Each one reports Closed and starts its
        // next load, while a placement without an icon is left as it is.
        foreach (var placement in _placements.Values) placement.Remove();
    }

    public IAudioPlacement CreateAd(AudioPlacementType type, string placementId)
    {
        var placement = _placements[placementId] = new Placement(new AudioImpression(placementId, type, 0.002));
        placement.Load();
        return placement;
    }

    public IAudioPlacement? FindPlacement(string placementId) => _placements.GetValueOrDefault(placementId);

    private sealed class Placement(AudioImpression impression) : IAudioPlacement
    {
        private const float RetrySeconds = 60;

        private AudioIconPosition _position = AudioIconPosition.BottomCenter;
        private Vector2 _offset;
        private int _size = 80;
        private AudioAdIcon? _icon;

        public event Action<bool>? AvailabilityChanged;
        public event Action? Shown;
        public event Action? Closed;
        public event Action<AudioImpression>? Impression;
        public event Action<string, string>? ShowFailed;

        public bool IsPlaying => _icon is not null;

        public bool IsAdAvailable
        {
            get;
            private set
            {
                field = value;
                // The post carries the value as it was set, so a later change does not alter what
                // listeners are told. It is sent on every assignment, even when the value stays
                // the same.
                MainThread.Post(() => AvailabilityChanged?.Invoke(value));
            }
        }

        public void SetIconPosition(AudioIconPosition position, int offsetX, int offsetY) =>
            (_position, _offset) = (position, new Vector2(offsetX, offsetY));

        public void SetIconSize(int size) => _size = size;

        /// <summary>
        /// An auction without a winner tries again 60 seconds after its answer, with no limit on
        /// the number of tries.
        /// </summary>
        public void Load() =>
            Auction(Server["load"], () => IsAdAvailable = true, () => SandboxClock.After(RetrySeconds, Load));

        public void Show()
        {
            // When the failure is forced by the service, the method returns before the flag is
            // cleared, so the loaded ad stays available for another try.
            if (!IsAdAvailable || Server["show"].Fault == Fault.Failing)
            {
                MainThread.Post(() => ShowFailed?.Invoke("NoAd", "The ad could not be played."));
                return;
            }
            IsAdAvailable = false;
            _icon = AudioAdIcon.Build(_position, _offset, _size, onEnd: Remove);
            MainThread.Post(() =>
            {
                Shown?.Invoke();
                Impression?.Invoke(impression);
            });
        }

        public void Remove()
        {
            // A tap, the end of the playing time, a pause and the app itself can all lead here.
            // The check lets only the first of them post Closed and start the next load for an ad.
            if (_icon is null) return;
            _icon.SceneObject.Destroy();
            _icon = null;
            MainThread.Post(() => Closed?.Invoke());
            Load();
        }
    }
}
