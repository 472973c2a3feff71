/*
 * Loads the combo descriptions and builds the banner that announces a combo. The effect player
 * picks from the table by the variant id and reacts to the spawn, line clear and game start
 * events. It then writes the praise and bonus texts and triggers the leap, a single tween that
 * moves, turns and fades the banner before hiding it again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harnow.Content;

/// <summary>The combo table, from combos.json, and the praise that leaps out of a line clear.</summary>
internal static class Combos
{
    private const float Seconds = 1.15f;

    private static readonly TextStyle Praise = TextStyles.Title with
    {
        Size = 48,
        Outline = (5, Palette.Recess),
        Shadow = (5, Palette.Recess),
    };

    /// <summary>
    /// Read once, when the class is first used, and kept for later scenes. The JSON goes through
    /// the generated serializer context, so a new type in the table must be reachable from
    /// ComboDesc.
    /// </summary>
    private static readonly ComboConfig Table = DataAsset.Load(new ComboConfig
    {
        Name = "Combos",
        variants = JsonSerializer.Deserialize(Embedded.Text("combos.json"), ComboJson.Default.ComboDescArray)!,
    });

    public static ComboEffectPlayer Build(Scene scene)
    {
        var root = scene.AddRect("Combo").AsWorldCanvas(Layers.Combo);
        var banner = root.AddRect("Banner").Hidden();
        var fade = banner.Add(new AlphaGroup());
        var praise = banner.AddRect("Praise", 0, 0, 330, 66).AddText("", Praise, Palette.Accent);
        var bonus = banner.AddRect("Bonus", 0, -50, 330, 56).AddText("", Praise with { Size = 38 }, Palette.Ink);
        return root.Add(new ComboEffectPlayer
        {
            comboVariantId = GameAssets.ComboVariantId,
            cfg = Table,
            onScoreTextUpdate = { text => bonus.Value = text },
            onDescriptionTextUpdate = { text => praise.Value = text },
            onTriggerEffect = { () => Leap(banner, fade) },
            deririrSpawnPerformed = GameAssets.DeririrSpawnPerformed,
            gridLinesRemoved = GameAssets.GridLinesRemoved,
            gameStarted = GameAssets.GameStarted,
            minOffsetX = -0.9f,
            maxOffsetX = 0.9f,
        });
    }

    // The banner springs open with a swing, floats upwards and fades.
    private static void Leap(SceneObject banner, AlphaGroup fade)
    {
        // A second combo may come within the 1.15 seconds. Without this, the older tween would
        // compete for the banner and hide it in the middle of the new leap.
        Tween.CancelAll(banner);
        banner.SetActive(true);
        Tween.Run(banner, Seconds, t =>
        {
            // Opening takes the first quarter, about 0.29 seconds. BackOut overshoots 1 before
            // settling, so the banner grows slightly too large and the angle, starting at 14
            // degrees, swings past zero.
            var opened = Ease.BackOut(Blend.Clamp01(t / 0.25f));
            banner.Transform.LocalScale = new Vector3(opened);
            banner.Transform.LocalAngle = 14 * (1 - opened);
            banner.Rect.AnchoredPosition = new Vector2(0, Blend.Lerp(-30, 10, Ease.QuadraticOut(t)));
            // The quotient stays at 1 or more until t = 0.8, so the fade fills just the last
            // fifth: at t = 0.9 the alpha is 0.5.
            fade.Alpha = (1 - t) / 0.2f;
        }).Then(() => banner.SetActive(false));
    }
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(ComboDesc[]))]
internal sealed partial class ComboJson : JsonSerializerContext;
