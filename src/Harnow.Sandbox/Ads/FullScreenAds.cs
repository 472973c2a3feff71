/*
 * Load requests an ad and stores it under its ad-unit id; Show takes it out again and gives it to
 * AdPlayer, whose callbacks become the events here. The time of each unanswered request is kept so
 * that repeated loads do not pile up.
 */
namespace Harnow.Sandbox;

/// <summary>Interstitials or rewarded videos: each id holds one ad at most, which a show uses up.</summary>
public sealed class FullScreenAds : AdFormat, IRewardedAds
{
    private readonly AdPlayer.Rules _rules;
    private readonly Dictionary<string, HouseAd> _ready = [];
    private readonly Dictionary<string, double> _askedAt = [];

    internal FullScreenAds(string format, double revenue, AdPlayer.Rules rules) : base(format, revenue) =>
        _rules = rules;

    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdReward>? RewardReceived;

    public bool IsReady(string adUnitId) => _ready.ContainsKey(adUnitId);

    public void Load(string adUnitId)
    {
        // A request joins one that is still under way, unless that one seems lost.
        if (_askedAt.TryGetValue(adUnitId, out var askedAt) && Time.Real - askedAt < 10) return;
        _askedAt[adUnitId] = Time.Real;
        Request(adUnitId, ad =>
        {
            // Either answer clears the time, so the app can ask again at once after a failure.
            // Only a request without an answer blocks others, for 10 seconds.
            _askedAt.Remove(adUnitId);
            if (ad is not null) _ready[adUnitId] = ad;
        });
    }

    public void Show(string adUnitId, string? placement = null, string? customData = null)
    {
        // The ad is gone even if the display then fails. With nothing stored it is null, and
        // Present reports the failure; Open runs only for an ad that is not null.
        _ready.Remove(adUnitId, out var ad);
        AdPlayer.Present(Mediation.Shows[adUnitId], ad, _rules, Open,
            reason => DisplayFailed?.Invoke(adUnitId, new AdError(-1, reason)));

        void Open(AdPlayer player)
        {
            var info = Describe(adUnitId, ad!, placement);
            Report(() => Displayed, info);
            ReportRevenue(info);
            player.Clicked += () => ReportClick(info);
            player.Closed += () =>
            {
                // The reward is posted ahead of Hidden. A rewarded ad closed before its time is
                // over brings only Hidden.
                if (player.HasEarnedReward) MainThread.Post(() => RewardReceived?.Invoke(adUnitId, new("reward", 1)));
                Report(() => Hidden, info);
            };
        }
    }
}
