using DravikSDK.Collections.Extensions;
using DravikSDK.RemoteConfig;
using DravikSDK.Utils.Prefs;

namespace DravikSDK.App;

/// <summary>A look of the game and the scenes that hold it.</summary>
public sealed record SkinDesc(string id, string sceneName, string sceneNameForFirstLaunch = "");

/// <summary>
/// The loader that the game ships with. It gives the services a bounded time to start, initialises analytics and the
/// remote game configuration, and loads the scene of the remote skin.
/// </summary>
public sealed class DravikApp : SingletonComponent<DravikApp>
{
    public const string DEFAULT_SKIN_NAME = "default";
    public const string SKIN_NAME_VARIABLE = "skin_name";

    private const string LogPrefix = "[DravikApp] ";
    private const float MaxGameVariablesWaitTime = 3;

    private PrefsCachedVariableBool _isFirstLaunch = null!;

    public RemoteGameConfig remoteGameConfig { get; init; } = null!;

    public float maxConsentWaitTime { get; init; } = 5;

    public float maxRemoteConfigWaitTime { get; init; } = 5;

    public SkinDesc[] skins { get; init; } = [];

    /// <summary>Counts only without <see cref="skins"/>. When it is empty too, no scene is loaded.</summary>
    public string defaultSceneName { get; init; } = "";

    public string defaultSceneNameForFirstLaunch { get; init; } = "";

    public float delayBeforeInitialSceneLoading { get; init; } = 0.5f;

    public static void Log(string message) => Harnow.Engine.Log.Info(LogPrefix + message);

    public static void LogError(string message) => Harnow.Engine.Log.Error(LogPrefix + message);

    protected override void OnAfterCreate() => _isFirstLaunch = new("DravikApp.is_first_launch", true);

    protected override void OnFirstFrame() => StartRoutine(Initialize());

    private static Wait LoadSceneByName(string sceneName)
    {
        if (Scenes.Load(sceneName) is { } load) return load;
        LogError("Failed to start loading scene: " + sceneName);
        return Wait.Frame;
    }

    private IEnumerator<Wait> Initialize()
    {
        yield return WaitForUserConsent();
        yield return WaitForFirebaseRemoteConfig();
        yield return new WaitUntilWithTimeout(Readiness.HasGameVariables, MaxGameVariablesWaitTime);

        DravikEventTracker.Init();
        remoteGameConfig.Init(Readiness.GameVariables);
        RoutineRunner.StartRoutine(Load());
        var platform = PelltoroClient.instance;
        platform?.ExecuteWhenInited(() => DravikEventTracker.SetVXUserId(platform.UserId));
    }

    private Wait WaitForUserConsent() => new FrameTimeBudget(maxConsentWaitTime).Until(Readiness.HasConsent);

    private Wait WaitForFirebaseRemoteConfig() =>
        new FrameTimeBudget(maxRemoteConfigWaitTime).Until(Readiness.HasRemoteConfig);

    private IEnumerator<Wait> Load()
    {
        yield return Wait.For(Readiness.AppOpenAd(pauseSeconds: 0.3f));
        yield return Wait.Seconds(delayBeforeInitialSceneLoading);
        yield return Wait.For(LoadInitialScene());
        DravikEventTracker.GameLoaded();
    }

    private IEnumerator<Wait> LoadInitialScene()
    {
        if (Scenes.Active.BuildIndex != 0) yield break;
        if (skins.Length > 0) yield return LoadSceneByName(GetSceneNameFromSkin());
        else if (defaultSceneName != "")
            yield return LoadSceneByName(Choose(defaultSceneName, defaultSceneNameForFirstLaunch));
    }

    private string GetSceneNameFromSkin()
    {
        var id = remoteGameConfig.GetValue(SKIN_NAME_VARIABLE, DEFAULT_SKIN_NAME);
        var skin = skins.FindOrNull(entry => entry.id == id) ?? skins[0];
        return Choose(skin.sceneName, skin.sceneNameForFirstLaunch);
    }

    // A launch stays the first until a scene for it has been chosen.
    private string Choose(string sceneName, string sceneNameForFirstLaunch)
    {
        if (!_isFirstLaunch.Value || sceneNameForFirstLaunch == "") return sceneName;
        _isFirstLaunch.Set(false);
        return sceneNameForFirstLaunch;
    }
}
