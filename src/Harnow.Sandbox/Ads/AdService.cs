namespace Harnow.Sandbox;

/// <summary>The base of the advertising stand-ins: what they were told, and how their auctions end.</summary>
public abstract class AdService
{
    // An auction that nobody wins has waited for every bidder, and the app asks again at once.
    private const float NoFillSeconds = 5;

    private readonly Dictionary<string, object?> _options = [];

    /// <summary>The options that the app has set. Ids are among them, so they stay in memory.</summary>
    public IReadOnlyDictionary<string, object?> Options => _options;

    /// <summary>Answers a request for an ad later. There is none when the service fails or "adFill" is off.</summary>
    internal static void Auction(Service service, Action onFill, Action onNoFill)
    {
        var isFilled = SandboxFile.Settings.AdFill && service.Fault != Fault.Failing;
        (isFilled ? service : service with { Seconds = NoFillSeconds }).Answer(isFilled ? onFill : onNoFill, onNoFill);
    }

    private protected void Set(string option, object? value) => _options[option] = value;
}
