namespace Harnow;

/// <summary>One phone system's way of asking for a review.</summary>
public interface IRateUs
{
    /// <summary>Whether <see cref="ShowReviewCheck"/> would show the prompt now.</summary>
    bool IsReady { get; }

    /// <summary>Shows the prompt if it is due, after a delay in game time.</summary>
    void ShowReviewCheck(bool isAddEvent, float delay, Action? callback);

    void ShowReviewNow(Action? callback);

    void OpenStore();

    /// <summary>Takes over the remote delay, counted from the start.</summary>
    void SetTimeToNextReview();

    void AddEventCounter();
}
