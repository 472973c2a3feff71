namespace Harnow.Sdks;

/// <summary>The social network's app events, and the privacy options of its audience network.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(Action onComplete);
    void ActivateApp();
    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
    void SetAutoLogAppEventsEnabled(bool isEnabled);
    void SetAdvertiserIdCollectionEnabled(bool isEnabled);
    void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state);
}
