namespace Harnow;

/// <summary>Keeps the game-analytics service's advertising-id tracking in line with the user's consent.</summary>
public sealed class GameAnalyticsConsentSetter
{
    public GameAnalyticsConsentSetter() => FollowConsent();

    public static void SetGameAnalyticsPrivacy() => Sdk.Get<IGameAnalyticsSdk>()
        .EnableAdvertisingIdTracking(UserConsentController.instance is { IsConsentSet: true, IsConsentPelltoro: true });

    /// <summary>Applies the rule again at every change of consent, and once the identifiers are known.</summary>
    internal static void FollowConsent()
    {
        UserConsentController.instance.OnConsentChanged += SetGameAnalyticsPrivacy;
        UserIdController.ExecuteOnAdvertisingId(SetGameAnalyticsPrivacy);
    }
}
