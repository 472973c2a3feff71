namespace Harnow.Sdks;

/// <summary>The store's review sheet. Each call ends in one of its callbacks, on the main thread.</summary>
public interface IInAppReview
{
    void RequestReviewFlow(Action<ReviewInfo> onReady, Action<ReviewErrorCode> onError);

    /// <param name="onFinished">The sheet has closed. The store does not tell whether the player rated.</param>
    void LaunchReviewFlow(ReviewInfo info, Action onFinished, Action<ReviewErrorCode> onError);
}

/// <summary>The store's leave to show the sheet.</summary>
public sealed class ReviewInfo;

public enum ReviewErrorCode { RequestFailed, LaunchFailed }
