namespace Harnow.Sandbox;

/// <summary>A header-bidding partner ("headerBidding") that bids on everything while there is fill.</summary>
public sealed class HeaderBidding : AdService, IHeaderBiddingSdk
{
    private static readonly Service Bids = new("headerBidding", 0.1f);

    /// <summary>A request has left the device, whatever will become of it.</summary>
    public event Action<BidRequest>? Requested;

    public void Initialize(string appId) => Set("appId", appId);
    public void SetTesting(bool isEnabled) => Set("testing", isEnabled);
    public void SetLogging(bool isEnabled) => Set("logging", isEnabled);
    public void SetLogLevel(AdLogLevel level) => Set("logLevel", level);
    public void AddExternalUserId(string source, string id) => Set(source, id);

    public void RequestBid(BidRequest request, Action<object> onSuccess, Action<object> onFailure)
    {
        Requested?.Invoke(request);
        Auction(Bids, () => onSuccess($"A bid for {request.SlotId}."), () => onFailure("No bid."));
    }
}
