/*
 * Draws a rating sheet with five stars and reports back when it closes. A launch builds the sheet,
 * and the local functions Rate and Submit share the chosen count through a captured variable.
 * Submit, "Not now" and a tap beside the card all end in onClosed, which posts onFinished, so the
 * caller can't tell whether a rating was given.
 */
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The store's review sheet, drawn in the window. A rating is kept in review.json and goes nowhere.</summary>
internal sealed class InAppReview : IInAppReview
{
    private const int MostStars = 5;

    private static readonly Service Store = new("review");
    private static readonly Color Gold = Color.Hex(0xF5A623);
    private static readonly SvgSprite Star = new(() => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48">
          <path d="M24 5l5.9 12.3 13.4 1.8-9.8 9.4 2.4 13.4L24 35.4l-11.9 6.5 2.4-13.4-9.8-9.4 13.4-1.8z"
                fill="#fff" stroke="#fff" stroke-width="3" stroke-linejoin="round"/>
        </svg>
        """);

    public void RequestReviewFlow(Action<ReviewInfo> onReady, Action<ReviewErrorCode> onError) =>
        Store["request"].Answer(() => onReady(new ReviewInfo()), () => onError(ReviewErrorCode.RequestFailed));

    public void LaunchReviewFlow(ReviewInfo info, Action onFinished, Action<ReviewErrorCode> onError) =>
        Store["launch"]
            .Answer(() => Show(() => MainThread.Post(onFinished)), () => onError(ReviewErrorCode.LaunchFailed));

    private static void Show(Action onClosed)
    {
        var rating = 0;
        var sheet = new Sheet("Review", onDismiss: onClosed);
        sheet.AddTitle($"Enjoying {Application.ProductName}?");
        sheet.AddCaption("This is a sample store: your rating stays on this computer.");
        var stars = sheet.AddRow("Stars", 72, gap: 18);
        // The sheet closes before Submit runs, and a closed sheet ignores further closing, so
        // onClosed runs once.
        var submit = sheet.AddButton("SubmitReview", "Submit", Submit, isPrimary: true);
        sheet.AddButton("SkipReview", "Not now", onClosed);
        // Stars are centred 72 apart: star 1 stands at -144, star 3 at 0 and star 5 at 144.
        foreach (var count in Enumerable.Range(1, MostStars))
            stars.AddRect($"Star{count}", (count - 3) * 72, 0, 60, 60).AddButton(Star, () => Rate(count));
        // Greys the stars and disables Submit until one is tapped, so it must follow the loop.
        Rate(0);

        void Rate(int count)
        {
            rating = count;
            submit.Interactable = count > 0;
            // The row may hold nothing but stars, in order: Rate(3) gilds indexes 0 to 2.
            foreach (var (index, star) in stars.Children.Index())
                star.Get<Button>()!.Image!.Color = index < count ? Gold : PhoneLook.Inactive;
        }

        void Submit()
        {
            SandboxFolder.Write("review.json", new JsonObject { ["stars"] = rating });
            onClosed();
        }
    }
}
