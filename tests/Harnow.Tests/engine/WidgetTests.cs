/*
 * Checks how widgets take pointer input, how sprites and canvases stack, and that partial redraws
 * are exact. Input tests report or tap points and count the resulting clicks and presses over the
 * following steps. Drawing tests compare ScreenPicture, which keeps a picture and redraws changed
 * areas on Update, with Screen.Capture, which draws the whole screen anew. Any difference between
 * the two means that an area was missed or drawn differently.
 */
namespace Harnow.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// Each call adds another canvas to the active scene. A higher order lies on top, for drawing
    /// and for input alike.
    /// </summary>
    private static SceneObject NewCanvas(int order) => Scenes.Active.AddRect("Canvas").AsCanvas(order);

    [Fact]
    public void AClickNeedsPressAndReleaseOnAReachableButton() => Story.RunBare(app =>
    {
        var clicks = 0;
        var canvas = NewCanvas(0);
        var group = canvas.Add(new AlphaGroup());
        canvas.AddRect("Button", 0, 0, 96, 96).AddButton(null, () => clicks++);

        // Press and release are both reported before a step runs, so a tap shorter than a frame
        // must still count as a click.
        Pointer.Report(Screen.Size / 2, isDown: true);
        Pointer.Report(Screen.Size / 2, isDown: false);
        app.Step(2);
        Assert.Equal(1, clicks);

        app.Point(default, isDown: true);
        // The release lies off the button, so this press makes no click.
        app.Point(new(2, 0, 0), isDown: false);
        app.Point(default, isDown: true);
        // Losing the focus drops the press that is being held.
        Application.SetWindowFocus(false);
        app.Step();
        group.Interactable = false;
        app.Tap(default);
        group.Interactable = true;
        // Even an invisible blocker takes the tap when its canvas has the higher order.
        NewCanvas(1).AddBlocker(Color.Clear);
        app.Tap(default);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void TheGameSeesOnlyPressesThatBeginOutsideWidgetsAndAlwaysTheirRelease() => Story.RunBare(app =>
    {
        var seen = "";
        new SceneObject("Game").Add(new Probe
        {
            EveryFrame = () => seen += Pointer.WentDown ? "down " : Pointer.WentUp ? "up " : "",
        });
        NewCanvas(0).AddRect("Panel", 0, 0, 96, 96).AddBlocker(Color.White);

        // This tap begins on the panel, so the game sees neither its press nor its release.
        app.Tap(default);
        app.Point(new(2, 0, 0), isDown: true);
        // The press began outside, so the game gets the release although it happens over the
        // panel.
        app.Point(default, isDown: false);
        Assert.Equal("down up ", seen);

        app.Point(new(2, 0, 0), isDown: true);
        // The cover comes while the press is held. The game still gets one release for it, and
        // nothing of the tap made under the cover.
        Application.Cover();
        app.Step(3);
        app.Tap(new(2, 0, 0));
        Application.Uncover();
        app.Step(3);
        Assert.Equal("down up down up ", seen);
    });

    [Fact]
    public void SpritesAndCanvasesAreDrawnBySortingOrder() => Story.RunBare(_ =>
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        new SceneObject("Top").AddSprite(BoxSprite.Round, 1, 1, sortingOrder: 2).Color = red;
        NewCanvas(1).AddRect("Middle", 0, 96, 192, 384).AddImage(Sprite.Flat, green);
        new SceneObject("Bottom").AddSprite(Sprite.Flat, 4, 4, sortingOrder: -1).Color = blue;

        using var picture = Screen.Capture();

        Color[] expected = [red, green, blue, Color.Black];
        // Sprites and canvases share one scale of orders: at 480, where all three overlap, the
        // sprite with order 2 hides the canvas with 1, which hides the sprite with -1. The other
        // samples lie where fewer of them reach, and the last lies beyond them all.
        Assert.Equal(expected, new[] { 480, 700, 330, 100 }.Select(y => picture.GetPixel(270, y)));
    });

    [Fact]
    public void RedrawingOnlyWhatChangedGivesThePictureOfAWholeDraw() => Story.RunBare(_ =>
    {
        var canvas = NewCanvas(0);
        // The shadow is painted outside the widget's own rectangle, so a redraw limited to that
        // rectangle would leave traces.
        var box = new BoxSprite(Color.White) { Radius = 9, Shadow = (8, 4, Color.Hex(0xFF0000)) };
        var widgets = Enumerable.Range(0, 8).Select(i => canvas.AddRect("Widget", 0, 0, 90, 40)).ToArray();
        foreach (var widget in widgets[..4]) widget.AddImage(box);
        var style = new TextStyle(38) { Shadow = (3, Color.Hex(0x0000FF)) };
        foreach (var widget in widgets[4..]) widget.AddText("Äjq", style);
        using var screen = new ScreenPicture();
        screen.Update();

        // Each round moves one widget and shows or hides one, often overlapping others. The
        // picture is never drawn afresh in between, so an error in any round can last until the
        // comparison.
        for (var i = 0; i < 25; i++)
        {
            widgets[Chance.Range(0, 8)].At(Chance.Range(-200f, 200), Chance.Range(-400f, 400));
            widgets[Chance.Range(0, 8)].SetActive(Chance.Value < 0.7f);
            screen.Update();
        }

        using var whole = Screen.Capture();
        Assert.Equal(whole.EncodePng(), screen.Texture.EncodePng());
        // With nothing changed since the last Update, there is no area to redraw.
        Assert.True(screen.Update().IsEmpty);
    });

    // A clip that cuts a turned picture, or leaves one row of a flat one's smoothed edge, must change none of their
    // pixels: the square's colour reaches the edge of its picture, and the cover's edges lie between pixels.
    [Fact]
    public void APictureThatARedrawCutsGivesThePixelsOfAWholeDraw() => Story.RunBare(_ =>
    {
        var square = NewCanvas(0).AddRect("Square", 0, 0, 300, 300);
        square.AddImage(new BoxSprite(Color.Hex(0xFFCC00)));
        square.Transform.LocalAngle = 4;
        var cover = NewCanvas(1).AddRect("Cover", 0, 0, 400, 9);
        cover.AddImage(Sprite.Flat, Color.Hex(0x3366FF));
        using var screen = new ScreenPicture();
        screen.Update();

        // Turned by 4 degrees, the square reaches about 160 up and down, so the cover starts clear
        // of it, crosses it in steps of 5 and ends clear of it on the other side.
        for (var y = -170; y <= 170; y += 5)
        {
            cover.At(0, y);
            screen.Update();
            using var whole = Screen.Capture();
            Assert.True(whole.EncodePng().SequenceEqual(screen.Texture.EncodePng()), $"With the cover at {y}.");
        }
    });

    // Accents and descenders, two lines, a word too wide for its box even shrunk, and a popping score: turned, scaled.
    [Theory]
    [InlineData("Äjq", 0, 1)]
    [InlineData("Two lines\nof text", 0, 1)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 0, 1)]
    [InlineData("+100", 25, 1.7f)]
    public void EveryPixelOfATextLiesWellInsideWhatItsAppearanceRedraws(string value, float degrees, float scale) =>
        Story.RunBare(_ =>
        {
            var style = new TextStyle(38, FontWeight.ExtraBold)
            {
                Shadow = (5, Color.Hex(0x0000FF)),
                Outline = (4, Color.Hex(0xFF0000)),
            };
            var label = NewCanvas(0).AddRect("Label", 0, 0, 160, 50);
            label.AddText(value, style);
            (label.Transform.LocalAngle, label.Transform.LocalScale) = (degrees, new Vector3(scale));
            // Updating once with the label hidden settles the empty screen, so the areas returned
            // by the next Update come from the label's appearance alone.
            label.SetActive(false);
            using var screen = new ScreenPicture();
            screen.Update();
            label.SetActive(true);
            // Aggregate throws on an empty sequence, so an Update that redraws nothing fails here.
            var redrawn = screen.Update().ToArray().Aggregate((one, other) => one.Union(other));

            // A picture clipped to what it redraws would touch its edge.
            var texture = screen.Texture;
            // Rows are counted from the top, as in the redrawn areas, while GetPixel counts them
            // from the bottom; hence the flipped y below.
            var lit = Enumerable.Range(0, texture.Width * texture.Height)
                .Select(index => (X: index % texture.Width, Y: index / texture.Width))
                .Where(pixel => texture.GetPixel(pixel.X, texture.Height - 1 - pixel.Y) != Color.Black).ToList();
            Assert.NotEmpty(lit);
            // Two pixels must stay free on each side. The right and lower checks add 1 because
            // pixel n ends at n + 1.
            Assert.InRange(lit.Min(pixel => pixel.X), redrawn.X + 2, float.MaxValue);
            Assert.InRange(lit.Min(pixel => pixel.Y), redrawn.Y + 2, float.MaxValue);
            Assert.InRange(lit.Max(pixel => pixel.X) + 1, float.MinValue, redrawn.Max.X - 2);
            Assert.InRange(lit.Max(pixel => pixel.Y) + 1, float.MinValue, redrawn.Max.Y - 2);
        });

    /// <summary>
    /// The long word has no blank to wrap at, and shrinking does not make it fit the 160 by 50 box
    /// either.
    /// </summary>
    [Theory]
    [InlineData("Short", true)]
    [InlineData("Wraps at blanks and then shrinks", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", false)]
    public void ATextKnowsWhetherItFits(string value, bool fits) => Story.RunBare(_ =>
        Assert.Equal(fits, NewCanvas(0).AddRect("Label", 0, 0, 160, 50).AddText(value, new TextStyle(24)).Fits));
}
