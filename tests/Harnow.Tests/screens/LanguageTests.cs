/*
 * Checks how the game's language is chosen, stored and announced, and how texts, images, a button
 * and a dropdown follow it. LanguageController holds the state in static members, and the tests
 * import them, so names such as languageSelected and ChangeLanguage belong to it. Each test runs
 * its own app and reads the outcome from that state or from the controls.
 */
using Harnow.Content;
using QKLocalization;
using static Harnow.Engine.SystemLanguage;
using static QKLocalization.LanguageController;

namespace Harnow.Tests;

public sealed class LanguageTests
{
    private static SceneObject NewCanvas(int order = 0) => Scenes.Active.AddRect("Canvas").AsCanvas(order);

    /// <summary>
    /// A language the game lacks becomes English on a first start, Belarusian too, although
    /// ChangeLanguage turns that one into Russian.
    /// </summary>
    [Theory]
    [InlineData("de", "AT", German, German)]
    [InlineData("uk", null, Ukrainian, Ukrainian)]
    [InlineData("be", "BY", Belarusian, English)]
    [InlineData("zh", "TW", ChineseTraditional, English)]
    [InlineData("xx", null, Unknown, English)]
    public void AFirstStartTakesTheLanguageOfTheDeviceIfTheGameHasIt(
        string code, string? country, SystemLanguage reported, SystemLanguage selected)
    {
        using var device = new Device { Language = Locale.ToLanguage(code, country) };
        device.RunBare(_ => Assert.Equal((reported, selected), (languageSystem, languageSelected)));
        // The stored choice must win over the device's new language at the second start.
        device.Language = Spanish;
        device.RunBare(_ => Assert.Equal((int)selected, PreferenceStore.GetInt("LocalizationSelected")));
    }

    /// <summary>
    /// Traces the fallbacks: Belarusian becomes Russian and Thai English. With only Spanish and
    /// German enabled, Belarusian ends on Spanish, the first of them; with none enabled, even
    /// German ends on English. Four calls give four announcements, made after the selection has
    /// changed.
    /// </summary>
    [Fact]
    public void AChangeEndsOnAnEnabledLanguageAndIsAnnouncedOnce() => Story.RunBare(_ =>
    {
        var announced = new List<SystemLanguage>();
        onLanguageChanged += () => announced.Add(languageSelected);

        ChangeLanguage(Belarusian);
        ChangeLanguage(Thai);
        languagesEnabled = [Spanish, German];
        ChangeLanguage(Belarusian);
        languagesEnabled = [];
        ChangeLanguage(German);

        Assert.Equal([Russian, English, Spanish, English], announced);
    });

    [Fact]
    public void LocalizersFollowTheLanguageAndKeepWhatTheyCannotTranslate() => Story.RunBare(app =>
    {
        // Has no Russian entry, so that the fallback to the English star can be seen further down.
        Resources.Register("QKLocalization/flag", () => new TexData
        {
            sprs = [new(English, Icons.Star), new(German, Icons.Crown)],
        });
        var canvas = NewCanvas();
        var label = canvas.AddRect("Label").AddLocalizedText("common.no_thanks", TextStyles.Body);
        var (flag, stray) = (canvas.AddRect("Flag").AddImage(null), canvas.AddRect("Stray"));
        flag.SceneObject.Add(new ImageUILocalizator { Key = "flag" });
        var (strayText, strayImage) = (stray.AddText("as it was", TextStyles.Body), stray.AddImage(Icons.Home));
        stray.Add(new TextUILocalizator { Key = "nowhere" });
        stray.Add(new ImageUILocalizator { Key = "nowhere" });
        Assert.Equal("No, thanks", label.Value);

        app.Step();
        Assert.Equal(("as it was", Icons.Home), (strayText.Value, strayImage.Sprite));
        // Removed before the language changes, which would otherwise let its missing key be
        // reported again and spoil the counts below.
        stray.DestroyImmediately();
        // Localizers must follow a change even while their canvas is inactive.
        canvas.SetActive(false);
        ChangeLanguage(German);
        Assert.Equal(("Nein, danke", Icons.Crown), (label.Value, flag.Sprite));
        ChangeLanguage(Russian);
        Assert.Equal(("Нет, спасибо", Icons.Star), (label.Value, flag.Sprite));

        Assert.Equal(1, app.ExpectProblem("###[Localizator]: No translation for key nowhere at path: Canvas/Stray"));
        Assert.Equal(1, app.ExpectProblem("No asset for nowhere"));
    });

    /// <summary>
    /// Russian and Ukrainian are the last two languages, so the second click has to wrap round to
    /// English.
    /// </summary>
    [Fact]
    public void TheButtonStepsThroughTheLanguagesAndWraps() => Story.RunBare(app =>
    {
        ChangeLanguage(Russian);
        var button = NewCanvas().AddRect("Next", 0, 0, 200, 60).AddButton(null);
        var name = button.Face!.AddText("", TextStyles.Body);
        button.SceneObject.Add(new LanguageChangerButton { _displayName = name });
        app.Step();

        foreach (var expected in new[] { (Russian, "Русский"), (Ukrainian, "Українська"), (English, "English") })
        {
            Assert.Equal(expected, (languageSelected, name.Value));
            app.Click("Next");
        }
    });

    /// <summary>
    /// The two heights put the dropdown in the upper part and close to the lower edge of the
    /// screen, where a list that simply opened downwards would not fit.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(-420)]
    public void TheDropdownOpensOnTopAndOnScreenAndAPressOutsideOnlyClosesIt(float y) => Story.RunBare(app =>
    {
        ChangeLanguage(Spanish);
        var dropdown = NewCanvas().AddDropdown("Language", 0, y, 220, 56);
        dropdown.SceneObject.Add(new LanguageChangerDropdown());
        var strayClicks = 0;
        // Lies on a higher canvas across the middle of the screen, so the open list must rise
        // above it to be reachable.
        NewCanvas(5).AddRect("Other", 0, 0, 540, 500).AddButton(null, () => strayClicks++);

        app.Click("Language");
        Assert.Equal("Spanish", dropdown.Caption.Value);
        // While the list is open, its items are the only reachable controls; "Other" is shut out.
        Assert.Equal(
            ["English", "German", "Spanish", "Русский", "Українська"],
            Gestures.ReachableControls.Select(item => item.Name));
        app.Click("Українська");
        Assert.Equal((Ukrainian, "Українська", false), (languageSelected, dropdown.Caption.Value, dropdown.IsOpen));

        app.Click("Language");
        // Hits "Other", but the press is used up by closing the list, so neither the click count
        // nor the language changes.
        app.Tap(new(2.5f, 0, 0));
        Assert.Equal((Ukrainian, false, 0), (languageSelected, dropdown.IsOpen, strayClicks));

        app.Click("Language");
        // Deactivating the dropdown while its list is open must take the list away too, or "Other"
        // would stay blocked.
        dropdown.SceneObject.SetActive(false);
        Assert.Equal("Other", Assert.Single(Gestures.ReachableControls).Name);
    });
}
