/*
 * Builds the scene objects of one banner: a canvas on the overlay, a card anchored to the chosen
 * position, and on it the picture, two texts and the link button. The caller gets the root and
 * uses it to show, hide and destroy the banner.
 */
namespace Harnow.Sandbox;

/// <summary>A house ad as a banner at an edge of the window.</summary>
internal static class BannerView
{
    /// <summary>In banner units, of which the stage is 360 wide.</summary>
    public const float Height = 50;

    public const float CanvasUnitsPerBannerUnit = 1.5f;

    private const int SortingOrder = 10;
    private const float Margin = 5;

    private static readonly TextStyle Headline = new(20, FontWeight.ExtraBold) { Align = TextAlign.Left };
    private static readonly TextStyle Line = new(15, FontWeight.Regular) { Align = TextAlign.Left };

    public static SceneObject Build(HouseAd ad, BannerPosition position, float width, Color background, Action onClick)
    {
        var root = Scenes.Overlay.AddRect("Banner").AsCanvas(SortingOrder);
        // A width of 320 gives a card of 480 by 75 canvas units.
        var size = new Vector2(width, Height) * CanvasUnitsPerBannerUnit;
        var card = root.AddRect("Card", 0, 0, size.X, size.Y);
        card.Rect.AnchorMin = card.Rect.AnchorMax = card.Rect.Pivot = AnchorOf(position);
        card.AddBlocker(Color.Clear);
        card.AddRect("Ground", 0, 0, size.X, size.Y - 2 * Margin).AddImage(new BoxSprite(ad.Top, ad.Bottom)
        {
            Radius = 18,
            Border = (1.5f, Color.Hex(0xFFFFFF, 0.22f), Color.Hex(0xFFFFFF, 0.08f)),
            Shadow = (5, 1, background with { A = 0.4f }),
        });

        // Children are placed from the middle of the card. At 480 wide the picture is centred at
        // -198 and the link at 176, and the texts span -160 to 116 between them. The offsets -22
        // and 204 keep those gaps at other widths, so change them together with the picture or
        // link.
        var edge = size.X / 2;
        card.AddRect("Picture", 42 - edge, 0, 50, 50).AddImage(ad.Picture);
        card.AddRect("Headline", -22, 12, size.X - 204, 30).AddText(ad.Headline, Headline);
        card.AddRect("Line", -22, -13, size.X - 204, 22).AddText(ad.Line, Line, AdLook.SoftWhite);
        var link = card.AddRect("OpenBanner", edge - 64, 0, 96, 32).AddButton(AdLook.Pill, onClick, ad.OpenLink);
        link.Face!.AddRect("Label").AddText(HouseAd.Mark, AdLook.Small with { Size = 15 });
        return root;
    }

    /// <summary>
    /// The first and last arms rely on the order of the enum: three neighbouring values, from left
    /// to right, give x as 0, 0.5 and 1. The last arm takes whatever the others leave, so a new
    /// position would land on the bottom edge.
    /// </summary>
    private static Vector2 AnchorOf(BannerPosition position) => position switch
    {
        <= BannerPosition.TopRight => new((int)position / 2f, 1),
        BannerPosition.Centered => new(0.5f),
        BannerPosition.CenterLeft => new(0, 0.5f),
        BannerPosition.CenterRight => new(1, 0.5f),
        _ => new((position - BannerPosition.BottomLeft) / 2f, 0),
    };
}
