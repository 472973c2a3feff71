namespace Harnow;

/// <summary>Requests the store's review flow and launches it. A failure is logged and ends the flow.</summary>
public static class InappReviewsController
{
    private static IInAppReview reviewManager => Sdk.Get<IInAppReview>();

    public static void Show() => reviewManager.RequestReviewFlow(Launch, Report);

    private static void Launch(ReviewInfo playReviewInfo) => reviewManager.LaunchReviewFlow(
        playReviewInfo, () => Log.Info("###inapprew operation isDone:True isSuccessful:True"), Report);

    private static void Report(ReviewErrorCode error) => Log.Error($"###inapprew ERR {error}");
}
