using RORid.FirebaseServices;

namespace Harnow;

/// <summary>Fetches the remote configuration, follows its real-time updates, and reads typed values.</summary>
public sealed class FirebaseRemoteConfigController : SingletonService<FirebaseRemoteConfigController>
{
    // So short that the values always come from the server.
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromTicks(1);

    private readonly Dictionary<string, object> _defaults = [];
    private readonly ConditionWaitActionQueue _waitQueue = new(() => IsUpdated);
    private bool _isWaitingInitToSetDefaults;

    public static event Action? OnDataUpdated;

    /// <summary>A fetch has succeeded in this launch, and its values and the defaults are in effect.</summary>
    public static bool IsUpdated { get; private set; }

    /// <summary>When the active configuration was fetched.</summary>
    public static DateTime FetchTime { get; private set; }

    private static IRemoteConfigSdk Client => Sdk.Get<IRemoteConfigSdk>();

    public void FetchData() => StartRoutine(FetchDataAsyncRoutine());

    /// <summary>One run of the fetch. A run that fails leaves everything as it was, and is not repeated.</summary>
    public IEnumerator<Wait> FetchDataAsyncRoutine()
    {
        Listen(OnRemoteConfigSetCachedValues);
        yield return Completion(Client.FetchAsync(CacheExpiry));

        var info = Client.Info;
        if (info.LastFetchStatus == FetchStatus.Success)
        {
            yield return Completion(Client.ActivateAsync());
            FetchTime = info.FetchTime;
            yield return Completion(Client.SetDefaultsAsync(_defaults));
            IsUpdated = true;
            RaiseDataUpdated();
        }

        Subscribe();
    }

    public void AddDefault(string key, object value, bool isApply)
    {
        _defaults[key] = value;
        if (isApply) _SetDefaults();
    }

    public void AddDefault(IReadOnlyDictionary<string, object> values, bool isApply)
    {
        foreach (var (key, value) in values) AddDefault(key, value, isApply: false);
        if (isApply) _SetDefaults();
    }

    public void ExecuteWhenInited(Action? action) => _waitQueue.InvokeOnReady(action);

    /// <summary>Whether neither the server nor a registered default has a value for the key yet.</summary>
    public bool IsDefaultValue(string key) => !IsUpdated || !Client.HasKey(key);

    /// <exception cref="FormatException">A boolean is asked for, and the remote text is none.</exception>
    public T GetValue<T>(string key, T defValue) => IsDefaultValue(key) ? defValue : Client.GetValue(key).As<T>();

    /// <summary>Mirrors the active values of the keys, each as the kind that it looks like.</summary>
    public void SetCachedValues(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            var mirror = RemoteMirror.KeyOf(key);
            if (Client.HasKey(key)) RemoteMirror.Write(mirror, Guess(Client.GetValue(key).StringValue));
            else PreferenceStore.DeleteKey(mirror);
        }

        PreferenceStore.Save();

        static object Guess(string text) => RemoteText.ParseInt(text) ?? (object?)RemoteText.ParseFloat(text)
            ?? (bool.TryParse(text, out var flag) ? flag : text);
    }

    public void Subscribe() => Listen(OnRemoteConfigUpdateHandler);

    public void UnSubscribe()
    {
        Client.ConfigUpdated -= OnRemoteConfigSetCachedValues;
        Client.ConfigUpdated -= OnRemoteConfigUpdateHandler;
    }

    protected override void OnFirstFrame() => FirebaseInitializer.instance.ExecuteOnReady(FetchData);

    protected override void OnDestroy() => UnSubscribe();

    private static Wait Completion(Task task) => Wait.Until(() => task.IsCompleted);

    // However many fetches run, a listener hears an update once.
    private static void Listen(EventHandler<ConfigUpdate> listener)
    {
        Client.ConfigUpdated -= listener;
        Client.ConfigUpdated += listener;
    }

    private static void RaiseDataUpdated()
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnDataUpdated)) Log.Guard(subscriber);
    }

    // The client shows the values of an update only once they are active.
    private static void AfterActivating(ConfigUpdate update, Action action)
    {
        if (!update.HasError) MainThread.PostWhenDone(Client.ActivateAsync(), action);
    }

    private void OnRemoteConfigSetCachedValues(object? sender, ConfigUpdate update) =>
        AfterActivating(update, () => SetCachedValues(update.UpdatedKeys));

    private void OnRemoteConfigUpdateHandler(object? sender, ConfigUpdate update) => AfterActivating(update, () =>
    {
        FetchTime = Client.Info.FetchTime;
        RaiseDataUpdated();
    });

    private void _SetDefaults()
    {
        if (IsUpdated) Client.SetDefaultsAsync(_defaults);
        else if (!_isWaitingInitToSetDefaults) ExecuteWhenInited(_SetDefaults);
        _isWaitingInitToSetDefaults = !IsUpdated;
    }
}
