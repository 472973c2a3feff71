namespace Harnow;

/// <summary>Opens the review at the player's wish, whether or not it is due.</summary>
public sealed class RateButton : Component
{
    public void OnClick() => RateUsPopupController.instance.ShowReviewNow();
}
