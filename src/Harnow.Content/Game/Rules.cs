namespace Harnow.Content;

/// <summary>The parts of the game that have no picture: score keeper, input and game manager.</summary>
internal static class Rules
{
    /// <returns>The score keeper, whose new best score a screen announces.</returns>
    public static ScoreHandler Build(Scene scene)
    {
        AddTapSurface(scene);
        var combos = Combos.Build(scene);
        var root = scene.Add("Rules");
        root.Add(new InputHandler
        {
            rotationModeActive = GameAssets.RotationModeActive,
            exchangeModeActive = GameAssets.ExchangeModeActive,
            comboEffectPlayer = combos,
            isDragging = GameAssets.IsDragging,
        });
        root.Add(new HarnowGameManager
        {
            highScore = GameAssets.HighScore,
            score = GameAssets.Score,
            comboEffectPlayer = combos,
        });
        return root.Add(new ScoreHandler
        {
            highScore = GameAssets.HighScore,
            score = GameAssets.Score,
            scoreInitialzed = GameAssets.ScoreInitialized,
        });
    }

    // It lies behind everything else that a press can hit.
    private static void AddTapSurface(Scene scene)
    {
        var surface = scene.Add("Tap Surface");
        surface.Transform.Position = Vector3.UnitZ;
        surface.Add(new BoxCollider { Size = new Vector2(100) });
        surface.Add(new MisclickHandler
        {
            effect = surface.AddChild("Twinkle").Add(new ParticleEffect
            {
                Sprites = [Art.Get("sparkle")],
                SortingOrder = Layers.Sparks,
                Count = 7,
                Size = 0.16f,
                Speed = (1.3f, 1.9f),
                Drag = 5,
            }),
        });
    }
}
