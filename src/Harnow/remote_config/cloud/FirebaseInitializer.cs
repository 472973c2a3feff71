/*
 * Waits for a connection, then checks the dependencies of the cloud services again and again until
 * one check passes. That sets IsFirebaseInitialized, the one flag on which both the queue behind
 * ExecuteOnReady and the start routine wait; the routine then raises OnFirebaseInitialized.
 */
namespace RORid.FirebaseServices;

/// <summary>Runs the dependency check of the cloud services, and holds their users back until it has passed.</summary>
public sealed class FirebaseInitializer : SingletonService<FirebaseInitializer>
{
    private const float RetrySeconds = 3;

    private readonly ConditionWaitActionQueue _queue;

    public FirebaseInitializer() => _queue = new(() => IsFirebaseInitialized);

    public static event Action? OnFirebaseInitialized;

    public bool IsFirebaseInitialized { get; private set; }

    public void ExecuteOnReady(Action? action) => _queue.InvokeOnReady(action);

    /// <summary>One check; a failed one schedules the next.</summary>
    public void InitNativeFirebaseApp()
    {
        var check = Sdk.Get<ICloudSdk>().CheckAndFixDependenciesAsync();
        MainThread.PostWhenDone(check, () =>
        {
            // A check that failed or was cancelled counts as unavailable, since asking it for its
            // result would throw here and no retry would be scheduled.
            var status = check.IsCompletedSuccessfully
                ? check.GetAwaiter().GetResult()
                : DependencyStatus.UnavailableOther;
            // Once true, the flag stays true, even if a later check fails.
            IsFirebaseInitialized |= status == DependencyStatus.Available;
            if (IsFirebaseInitialized) return;
            Log.Info($"Could not resolve all Firebase dependencies {status}. Retry in 3 seconds...");
            RoutineRunner.ActionDelayed(InitNativeFirebaseApp, RetrySeconds);
        });
    }

    protected override void OnFirstFrame() => StartRoutine(WaitDepsAndInint());

    private IEnumerator<Wait> WaitDepsAndInint()
    {
        yield return Wait.Until(() => QKNetworking.isInternetConnectionAvailable);
        InitNativeFirebaseApp();
        yield return Wait.Until(() => IsFirebaseInitialized);
        // Raised once by this routine, so a handler added afterwards is not called; late users go
        // through ExecuteOnReady.
        OnFirebaseInitialized?.Invoke();
    }
}

/// <summary>The cloud services' record in the "Configs" resource.</summary>
public sealed class FirebaseInitializerSettings : SerializableSettings<FirebaseInitializerSettings>
{
    public bool debugViewEnabled { get; set; }
}
