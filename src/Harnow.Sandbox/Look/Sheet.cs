namespace Harnow.Sandbox;

/// <summary>
/// A card of the outside world over the dimmed game. It is open from its creation, and grows as rows are added from
/// top to bottom. It takes all input but does not pause the app.
/// </summary>
public sealed class Sheet
{
    private const int SortingOrder = 100;
    private const float Padding = 28;
    private const float FadeSeconds = 0.15f;

    private readonly SceneObject _root;
    private readonly SceneObject _card;
    private readonly AlphaGroup _group;
    private float _filled = Padding;

    /// <param name="isDialog">The card stands in the middle of the screen instead of at its foot.</param>
    /// <param name="onDismiss">With it, a tap beside the card closes the sheet.</param>
    public Sheet(string name, bool isDialog = false, Action? onDismiss = null)
    {
        _root = Scenes.Overlay.AddRect(name).AsCanvas(SortingOrder);
        _group = _root.Add(new AlphaGroup { Alpha = 0 });
        Tween.Alpha(_group, 1, FadeSeconds).Unscaled();

        var scrim = _root.AddRect("Scrim");
        scrim.AddBlocker(PhoneLook.Scrim);
        if (onDismiss is not null) scrim.Add(new Button { Clicked = { () => Close(onDismiss) } });

        _card = _root.AddRect("Card", 0, isDialog ? 0 : 16, isDialog ? 440 : 508, 0);
        if (!isDialog) _card.Rect.AnchorMin = _card.Rect.AnchorMax = _card.Rect.Pivot = new Vector2(0.5f, 0);
        _card.AddImage(PhoneLook.Card).BlocksPointer = true;
    }

    public bool IsOpen { get; private set; } = true;

    /// <summary>Keeps the sheet above those that open later, as another program's window would be.</summary>
    public void KeepOnTop() => _root.Get<Canvas>()!.SortingOrder++;

    /// <summary>Adds an empty rectangle as wide as the card's content, with a gap below it.</summary>
    public SceneObject AddRow(string name, float height, float gap = 12)
    {
        var row = _card.AddRect(name, 0, -_filled, _card.Rect.SizeDelta.X - 2 * Padding, height);
        row.Rect.AnchorMin = row.Rect.AnchorMax = new Vector2(0.5f, 1);
        row.Rect.AnchoredPosition -= new Vector2(0, height / 2);
        _card.Rect.SizeDelta = _card.Rect.SizeDelta with { Y = _filled + height + Padding };
        _filled += height + gap;
        return row;
    }

    /// <summary>An empty title takes no room.</summary>
    public void AddTitle(string text) => AddText("Title", text, PhoneLook.Title, PhoneLook.Ink, gap: 10);

    public void AddParagraph(string text) => AddText("Paragraph", text, PhoneLook.Body, PhoneLook.SoftInk, gap: 22);

    public void AddCaption(string text) => AddText("Caption", text, PhoneLook.Caption, PhoneLook.SoftInk, gap: 12);

    public Toggle AddSwitch(string name, string label, bool isOn) =>
        AddRow(name, 48, gap: 6).AddPhoneSwitch(label, isOn);

    /// <summary>Adds a button that closes the sheet and then acts.</summary>
    public Button AddButton(string name, string label, Action? action = null, bool isPrimary = false) =>
        AddRow(name, 56, gap: 10).AddPhoneButton(label, () => Close(action), isPrimary);

    public void Close(Action? then = null)
    {
        if (!IsOpen) return;
        IsOpen = _group.Interactable = false;
        Tween.CancelAll(_root);
        Tween.Alpha(_group, 0, FadeSeconds).Unscaled().Then(_root.Destroy);
        then?.Invoke();
    }

    private void AddText(string name, string text, TextStyle style, Color color, float gap)
    {
        if (string.IsNullOrEmpty(text)) return;
        var height = Text.HeightOf(text, style, _card.Rect.SizeDelta.X - 2 * Padding);
        AddRow(name, Math.Min(MathF.Ceiling(height), 480), gap).AddText(text, style, color);
    }
}
