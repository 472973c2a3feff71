namespace Harnow;

/// <summary>A loader that only keeps its scene up for a minimum time.</summary>
public sealed class SplashScreen : Component
{
    private SceneLoad? _loadingOperation;

    public required string sceneToLoadName { get; init; }

    public float minLoadingSeconds { get; init; }

    public required Image loadingBar { get; init; }

    protected override void OnFirstFrame() => StartRoutine(Load());

    protected override void OnFrame()
    {
        if (_loadingOperation is not null) loadingBar.FillAmount = _loadingOperation.Progress;
    }

    private IEnumerator<Wait> Load()
    {
        _loadingOperation = Scenes.Load(sceneToLoadName)
            ?? throw new InvalidOperationException($"No scene is named {sceneToLoadName}.");
        _loadingOperation.AllowActivation = false;
        yield return Wait.Seconds(minLoadingSeconds);
        _loadingOperation.AllowActivation = true;
    }
}
