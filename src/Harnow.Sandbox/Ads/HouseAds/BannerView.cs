namespace Harnow.Sandbox;

/// <summary>A house ad as a banner at an edge of the window.</summary>
internal static class BannerView
{
    /// <summary>In banner units, of which the stage is 360 wide.</summary>
    public const float Height = 50;

    public const float CanvasUnitsPerBannerUnit = 1.5f;

    private const int SortingOrder = 10;

    private static readonly TextStyle Headline = new(22, FontWeight.ExtraBold) { Align = TextAlign.Left };
    private static readonly TextStyle Line = new(15, FontWeight.Regular) { Align = TextAlign.Left };

    public static SceneObject Build(HouseAd ad, BannerPosition position, float width, Color background, Action onClick)
    {
        var root = Scenes.Overlay.AddRect("Banner").AsCanvas(SortingOrder);
        var size = new Vector2(width, Height) * CanvasUnitsPerBannerUnit;
        var card = root.AddRect("Card", 0, 0, size.X, size.Y);
        card.Rect.AnchorMin = card.Rect.AnchorMax = card.Rect.Pivot = AnchorOf(position);
        card.AddBlocker(background);
        card.AddRect("Ground").AddImage(ad.Ground);

        var edge = size.X / 2;
        card.AddRect("Picture", 44 - edge, 0, 60, 60).AddImage(ad.Picture);
        card.AddRect("Headline", -14, 13, size.X - 204, 30).AddText(ad.Headline, Headline);
        card.AddRect("Line", -14, -14, size.X - 204, 22).AddText(ad.Line, Line, AdLook.SoftWhite);
        var link = card.AddRect("OpenBanner", edge - 60, 0, 96, 32).AddButton(AdLook.Pill, onClick, ad.OpenLink);
        link.Face!.AddRect("Label").AddText(HouseAd.Mark, AdLook.Small with { Size = 15 });
        return root;
    }

    private static Vector2 AnchorOf(BannerPosition position) => position switch
    {
        <= BannerPosition.TopRight => new((int)position / 2f, 1),
        BannerPosition.Centered => new(0.5f),
        BannerPosition.CenterLeft => new(0, 0.5f),
        BannerPosition.CenterRight => new(1, 0.5f),
        _ => new((position - BannerPosition.BottomLeft) / 2f, 0),
    };
}
