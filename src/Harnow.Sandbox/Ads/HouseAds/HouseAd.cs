/*
 * Hands out three built-in ads in turn through Next, each with a ground made from its two colours,
 * a picture loaded by its Id and a link that ends in that Id.
 */
namespace Harnow.Sandbox;

/// <summary>An ad of our own, which sells nothing.</summary>
internal sealed record HouseAd(string Id, string Headline, string Line, Color Top, Color Bottom)
{
    public const string Mark = "House ad";

    private static readonly HouseAd[] All =
    [
        new("tea", "Time for tea", "Good ideas come while it brews.", Color.Hex(0x1E7F78), Color.Hex(0x0C3B45)),
        new("hills", "Step outside", "The best view has no edges.", Color.Hex(0xC4566B), Color.Hex(0x45265E)),
        new("moon", "Rest your eyes", "Look at something far away.", Color.Hex(0x3558A8), Color.Hex(0x131C44)),
    ];

    private static int _served;

    public BoxSprite Ground { get; } = new(Top, Bottom);
    public SvgSprite Picture { get; } = Art($"house-ad-{Id}");

    /// <summary>
    /// _served counts the calls, so counts 0, 1, 2 and 3 give tea, hills, moon and tea again.
    /// </summary>
    public static HouseAd Next() => All[_served++ % All.Length];

    /// <summary>
    /// The name must be that of a resource embedded in this assembly, without its .svg ending.
    /// </summary>
    public static SvgSprite Art(string name) => new(() =>
    {
        using var reader = new StreamReader(typeof(HouseAd).Assembly.GetManifestResourceStream(name + ".svg")!);
        return reader.ReadToEnd();
    });

    public void OpenLink() => Sdk.Get<ILinkOpener>().Open($"https://ads.example/house/{Id}");
}
