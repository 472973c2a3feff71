namespace Harnow.Sdks;

public enum AdLogLevel { None, Errors }

public enum BidFormat { Banner, Video }

/// <param name="Mediator">The name of the network that the bid is passed to.</param>
public sealed record BidRequest(BidFormat Format, int Width, int Height, string SlotId, string Mediator);

/// <summary>The header-bidding partner, whose bid goes to the mediation network ahead of a load.</summary>
public interface IHeaderBiddingSdk
{
    void Initialize(string appId);
    void SetTesting(bool isEnabled);
    void SetLogging(bool isEnabled);
    void SetLogLevel(AdLogLevel level);
    void AddExternalUserId(string source, string id);

    /// <summary>Answers later, with a response or an error that only the mediation network can read.</summary>
    void RequestBid(BidRequest request, Action<object> onSuccess, Action<object> onFailure);
}
