/*
 * Checks the two consent panels on hand-built scene objects in bare stories, so their fields are
 * wired here in the initialisers. Each test puts a panel under a hidden root, shows it with a
 * callback, and compares what the callback was told with the state of the toggles. The GDPR test
 * also follows the partner links from the configured text to the opened addresses.
 */
namespace Harnow.Tests;

public sealed class BuiltInPanelTests
{
    private static readonly TextStyle Style = new(20);

    [Fact]
    public void TheGdprPanelListsItsPartnersAndReportsBothToggles() => Story.RunBare(app =>
    {
        var holder = Scenes.Active.AddRect("Holder");
        var root = holder.AddRect("Gdpr").Hidden();
        var panel = root.Add(new GDPRPanel
        {
            _toggleAds = root.Add(new Toggle { IsOn = true }),
            _toggleAnalytics = root.Add(new Toggle()),
            _textMain = root.AddText("Design", Style),
            _textAds = root.AddText("Design", Style),
            _textAnalytics = root.AddText("Design", Style),
            _rectTransformParent = root.Rect,
            _buttonClickableTextPrefab = new("Link", Link) { HasRect = true },
            Texts = [new("main_text", "Main"), new("links_to_partners", "https://a.test/\nhttps://b.test/")],
        });
        (bool Ads, bool Analytics)? answer = null;

        // Showing the panel twice would expose links added twice: the test expects each address to
        // be opened once.
        panel.ShowPanel((_, _) => { });
        // Nothing assigns PanelGdpr here, so the holder must find the panel among its descendants.
        holder.Add(new UserConsentPanelHolder()).PanelGdpr!.ShowPanel((ads, analytics) => answer = (ads, analytics));
        foreach (var link in root.GetAllInChildren<GdprLinkButton>()) link.OnClick();
        panel.Accept();

        // Texts has no entry for _textAds, so that field keeps its design text.
        Assert.Equal(("Main", "Design"), (panel._textMain.Value, panel._textAds.Value));
        Assert.Equal(["https://a.test/", "https://b.test/"], app.OpenedLinks);
        Assert.Equal((true, false), answer);
        Assert.False(panel.IsLive);

        static GdprLinkButton Link(SceneObject link)
        {
            link.Hidden().AddText("", Style);
            return link.Add(new GdprLinkButton { isLink = true });
        }
    });

    [Fact]
    public void TheDoNotSellPanelShowsTheStateAndReportsTheUsersChanges() => Story.RunBare(_ =>
    {
        var root = Scenes.Active.AddRect("Cppa").Hidden();
        var panel = root.Add(new CPPAPanel { _toggleAnalytics = root.Add(new Toggle { IsOn = true }) });
        List<bool> reports = [];

        panel.ShowPanel(reports.Add, currentState: true);
        Assert.True(panel._toggleAnalytics.IsOn);
        Assert.DoesNotContain(false, reports);

        panel._toggleAnalytics.IsOn = false;
        // The last report is read when ToggleState is false, so an empty list would throw here.
        Assert.False(panel.ToggleState || reports[^1]);
    });
}
