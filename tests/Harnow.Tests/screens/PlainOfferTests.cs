/*
 * Builds a one-more-chance offer by hand and gives it two callbacks that write "chance" or "over"
 * into a list, so a test reads from the list which outcome fired and how often.
 */
namespace Harnow.Tests;

public sealed class PlainOfferTests
{
    [Fact]
    public void ItCountsDownAndLapsesOnce() => Story.RunBare(app =>
    {
        var (offer, outcomes) = Activate();
        Assert.Equal("10", offer._textTimer.Value);

        app.Wait(2.6f);
        // After 2.6 of the 10 seconds 7.4 are left: the text shows the whole number 7, the fill
        // 0.74.
        Assert.Equal("7", offer._textTimer.Value);
        Assert.Equal(0.74f, offer._imageFill.FillAmount, 0.01f);
        app.Wait(8);
        // The countdown ran out within the 10.6 seconds, so this late click must not add a second
        // "over".
        offer.OnGameOverButtonClick();
        Assert.Equal(["over"], outcomes);
        Assert.False(offer.IsLive);
    });

    [Fact]
    public void ItIsPutAwayAsSoonAsTheVideoIsAskedForAndForgetsItsCallbacks() => Story.Run(app =>
    {
        app.StartGame();
        app.WaitForVideo();
        var (offer, outcomes) = Activate();

        offer.OnOneMoreChanceButtonClick();
        Assert.False(offer.IsLive);
        app.WatchAd();
        app.Wait(1);

        Assert.False(offer.IsLive);
        Assert.Empty(outcomes);
    });

    private static (OneMoreChanceGUI Offer, List<string> Outcomes) Activate()
    {
        var (root, outcomes) = (Scenes.Active.AddRect("Offer").Hidden(), new List<string>());
        var offer = root.Add(
            new OneMoreChanceGUI { _textTimer = root.Add(new Text()), _imageFill = root.AddImage(null) });
        offer.Activate(() => outcomes.Add("chance"), () => outcomes.Add("over"));
        return (offer, outcomes);
    }
}
