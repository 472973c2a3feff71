namespace Harnow.Content;

/// <summary>Makes the design data known to the engine.</summary>
public static class GameContent
{
    public static void Register()
    {
        Scenes.Define(LoadingScene.Definition);
    }
}
