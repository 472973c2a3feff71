namespace Harnow.Sandbox;

/// <summary>What the house ads are drawn with.</summary>
internal static class AdLook
{
    public static readonly Color SoftWhite = Color.White with { A = 0.85f };
    public static readonly TextStyle Small = new(18);

    public static readonly BoxSprite Pill = new(Color.Black with { A = 0.3f })
    {
        Radius = float.MaxValue,
        Border = (1.5f, Color.White with { A = 0.35f }, Color.White with { A = 0.35f }),
    };

    public static readonly SvgSprite Cross = HouseAd.Art("house-ad-close");
    public static readonly SvgSprite Note = HouseAd.Art("house-ad-note");

    /// <summary>Makes a rectangle a dark capsule with a short text.</summary>
    public static Text AddPill(this SceneObject self, string text)
    {
        self.AddImage(Pill);
        return self.AddRect("Label").AddText(text, Small);
    }
}
