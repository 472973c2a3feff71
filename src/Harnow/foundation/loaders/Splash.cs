using DravikSDK.RemoteConfig;

namespace Harnow;

/// <summary>A loader that shows its stages, gives up at the first time-out, and loads the second scene.</summary>
public sealed class Splash : Component
{
    public const float MAX_WAIT_TIME = 5;

    public RemoteGameConfig? remoteGameConfig { get; init; }

    /// <summary>The image whose fill shows the progress.</summary>
    public required Image slider { get; init; }

    public Template<CanvasScaler>? inGameDebugConsole { get; init; }

    public static void Log(string message) => Engine.Log.Info("[Splash]: " + message);

    public void SpawnIngameConsole()
    {
        if (inGameDebugConsole?.Instantiate() is not { } scaler) return;
        (scaler.ReferenceResolution, scaler.MatchMode) = (new Vector2(640, 1136), ScreenMatchMode.Expand);
    }

    protected override void OnFirstFrame() => StartRoutine(Start());

    private IEnumerator<Wait> Start()
    {
        slider.FillAmount = 0.1f;
        if (QKNetworking.isInternetConnectionAvailable) yield return Wait.For(Initialize());
        Load();
    }

    private IEnumerator<Wait> Initialize()
    {
        var budget = new FrameTimeBudget(MAX_WAIT_TIME);
        yield return budget.Until(Readiness.HasConsent);
        slider.FillAmount = 0.3f;
        if (budget.IsSpent) yield break;

        slider.FillAmount = 0.5f;
        budget = new FrameTimeBudget(MAX_WAIT_TIME);
        yield return budget.Until(() => Readiness.HasRemoteConfig() && Readiness.HasGameVariables());
        if (budget.IsSpent) yield break;

        remoteGameConfig?.Init(Readiness.GameVariables);
        DravikEventTracker.Init();
        slider.FillAmount = 0.7f;
        yield return Wait.For(Readiness.AppOpenAd(pauseSeconds: 0.5f));
    }

    private void Load()
    {
        slider.FillAmount = 0.8f;
        RoutineRunner.ActionDelayed(() =>
        {
            slider.FillAmount = 0.99f;
            Scenes.Load(1);
            DravikEventTracker.GameLoaded();
        }, delay: 1);
    }
}
