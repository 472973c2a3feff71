namespace Harnow.Content;

/// <summary>Keeps an icon and a centred text side by side in the middle of their parent.</summary>
internal sealed class IconBesideText(Image icon, Text text) : Component
{
    public const float Gap = 10;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var (iconRect, textRect) = (icon.SceneObject.Rect, text.SceneObject.Rect);
        iconRect.AnchoredPosition = iconRect.AnchoredPosition with { X = -(text.Width + Gap) / 2 };
        textRect.AnchoredPosition = textRect.AnchoredPosition with { X = (iconRect.Size.X + Gap) / 2 };
    }
}
