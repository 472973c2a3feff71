namespace Harnow.Content;

/// <summary>The first scene.</summary>
internal static class LoadingScene
{
    public static SceneDefinition Definition { get; } = new("Loading", Build);

    private static void Build(Scene scene)
    {
        Backdrop.Build(scene);
        var canvas = scene.AddRect("Canvas").AsCanvas(0);
        canvas.AddRect("Logo", 0, 110, 420, 280).AddImage(Art.Get("logo"));
        Scenes.Load(GameScene.Definition.Name);
    }
}
