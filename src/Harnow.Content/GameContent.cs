using RORid;
using RORid.IosCompability;

namespace Harnow.Content;

/// <summary>Makes the design data known to the engine.</summary>
public static class GameContent
{
    /// <summary>Reads the art on a worker thread, so that no frame has to.</summary>
    public static void PrepareArt() => Task.Run(Art.PrepareAll);

    public static void Register()
    {
        Translations.Register();
        AdBreakPopup.Register();
        GateOverlay.Register();
        Resources.Register(ConfigScriptableContainer.ResourcePath, () => Embedded.Text("Configs.json"));
        Resources.Register(AppSettings.ResourcePath, () => Embedded.Text("shipped-settings.json"));
        Resources.Register(AudioBugDetector.ProbePath, () => new AudioClip("Probe", 0.1f, samples => samples[0] = 1));
        Resources.Register<Sprite>(PushControllerAndroid.SmallIcon, () => Art.Get("icon-blocks"));
        Resources.Register<Sprite>(PushControllerAndroid.LargeIcon, () => Art.Get("logo"));
        Scenes.Define(LoadingScene.Definition, GameScene.Definition);
    }
}
