/*
 * Shows two consent toggles with texts picked by name from Texts, and hands both choices to the
 * callback given to ShowPanel. Accept reads the toggles, calls back and hides the panel. Nothing
 * is saved here, so the caller has to keep the answer.
 */
namespace Harnow;

/// <summary>The kit's own panel that asks for consent to ads and to analytics.</summary>
public sealed class GDPRPanel : Component
{
    private readonly List<GdprLinkButton> _links = [];
    private Action<bool, bool>? _onConsent;

    public required Toggle _toggleAnalytics { get; init; }

    public required Toggle _toggleAds { get; init; }

    public required Text _textMain { get; init; }

    public required Text _textAnalytics { get; init; }

    public required Text _textAds { get; init; }

    public required RectTransform _rectTransformParent { get; init; }

    public required Template<GdprLinkButton> _buttonClickableTextPrefab { get; init; }

    public IReadOnlyList<TextItem> Texts { get; init; } = [];

    /// <summary>The index of the page that the user has reached.</summary>
    public int Page { get; private set; }

    /// <param name="onConsent">Gets the consent to ads, then that to analytics.</param>
    public void ShowPanel(Action<bool, bool> onConsent)
    {
        _onConsent = onConsent;
        SceneObject.SetActive(true);
        // A name that is missing from Texts leaves the field with the text it already shows.
        _textMain.Value = TextOf("main_text") ?? _textMain.Value;
        _textAnalytics.Value = TextOf("analytics_text") ?? _textAnalytics.Value;
        _textAds.Value = TextOf("ads_text") ?? _textAds.Value;
        // A missing item gives no links, but an empty one gives a single blank button, since Split
        // then returns one empty string.
        ShowLinks(TextOf("links_to_partners")?.Split('\n') ?? []);
    }

    public void Accept()
    {
        var (ads, analytics) = (_toggleAds.IsOn, _toggleAnalytics.IsOn);
        Log.Info($"ACCEPT {analytics}  {ads}");
        // Both parameters are bool, so a swap would compile unnoticed; the log line above has them
        // the other way round.
        _onConsent?.Invoke(ads, analytics);
        SceneObject.SetActive(false);
    }

    public void SetPage(int page) => Page = page;

    private string? TextOf(string name) => Texts.FirstOrDefault(item => item.name == name)?.text;

    private void ShowLinks(string[] lines)
    {
        foreach (var link in _links) link.SceneObject.DestroyImmediately();
        // The list must not keep destroyed buttons, or the next call would destroy them again.
        _links.Clear();
        foreach (var line in lines)
        {
            var link = _buttonClickableTextPrefab.Instantiate(_rectTransformParent.SceneObject);
            link.Initilize(line);
            link.SceneObject.SetActive(true);
            _links.Add(link);
        }
    }

    public sealed record TextItem(string name, string text);
}
