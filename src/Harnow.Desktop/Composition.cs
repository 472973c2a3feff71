using Harnow.Content;
using Harnow.Sandbox;

namespace Harnow.Desktop;

/// <summary>Puts engine, content, outside services and game together. It needs no window.</summary>
public static class Composition
{
    /// <summary>Starts the engine and provides what the game needs, without running any of the game.</summary>
    /// <exception cref="StartupException">The data folder is in use.</exception>
    public static void Assemble(Platform platform)
    {
        GameLoop.Start(platform);
        StandIns.Provide(platform);
        GameContent.Register();
    }

    /// <summary>Creates the services and asks for the first scene.</summary>
    public static void Launch()
    {
        AppInit.OnRuntimeInitialized();
        Scenes.Load(0);
    }
}
