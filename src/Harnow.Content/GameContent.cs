using RORid;

namespace Harnow.Content;

/// <summary>Makes the design data known to the engine.</summary>
public static class GameContent
{
    public static void Register()
    {
        Translations.Register();
        Resources.Register(ConfigScriptableContainer.ResourcePath, () => Embedded.Text("Configs.json"));
        Resources.Register(AppSettings.ResourcePath, () => Embedded.Text("shipped-settings.json"));
        Scenes.Define(LoadingScene.Definition, GameScene.Definition);
    }
}
