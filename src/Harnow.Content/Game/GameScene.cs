namespace Harnow.Content;

/// <summary>The scene in which the game is played, with all its screens.</summary>
internal static class GameScene
{
    public static SceneDefinition Definition { get; } = new("Game", Build);

    private static void Build(Scene scene)
    {
        Backdrop.Build(scene);
        Audio.Build(scene);
        Board.Build(scene);
        BoosterRules.Build(scene);
        TutorialDisplay.Build(scene, Slots.Build(scene));
        Bomb.Build(scene);
        var scoreKeeper = Rules.Build(scene);
        GameScreens.Build(scene, scoreKeeper);
        CoinBoosterFeature.Build(scene);
    }
}
