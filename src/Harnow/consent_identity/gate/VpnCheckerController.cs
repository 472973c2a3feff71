namespace Harnow;

/// <summary>The gate that keeps the game blocked until the reward platform has found the user valid.</summary>
public sealed class VpnCheckerController : SingletonService<VpnCheckerController>
{
    private const float IgnoreResumeSeconds = 3;

    private ConditionWaitActionQueue? _waitedActionsQueue;

    public VpnCheckerPopups popups { get; private set; } = null!;

    public VpnCheckerRequest request { get; private set; } = null!;

    public VpnCheckerPanel vpnCheckerPanel { get; private set; } = null!;

    /// <summary>The popups, the request and the panel exist.</summary>
    public bool IsInitialized { get; private set; }

    public bool isTestPassed => IsInitialized && request.IsTestPassed;

    private bool IsNeedToCheckByVpnStatus => VpnDetector.IsVpnDetected() && !request.LastVpnDetectStatus;

    public bool GetIsTestPassed() => isTestPassed;

    /// <summary>Whether the overlay should show: only an answer that refuses the user brings it up.</summary>
    public bool GetPanelState() => IsInitialized && request is { IsDataRetrieved: true, IsTestPassed: false };

    /// <summary>Runs the action as soon as the test has passed.</summary>
    public void ExecuteWhenInited(Action a) =>
        (_waitedActionsQueue ??= new ConditionWaitActionQueue(GetIsTestPassed)).InvokeOnReady(a);

    /// <summary>Asks the platform when there is no answer, and tells the user when the answer is no.</summary>
    public void Check()
    {
        vpnCheckerPanel.SetPanelState();
        if (popups.IsShowingPopup || request.IsRetrievingData) return;

        if (!request.IsDataRetrieved) request.Send();
        else if (request.IsTestPassed) Log("Test passed");
        else if (request.LastVpnDetectStatus) popups.ShowMessage();
        else popups.ShowMessageUserNotValid();
    }

    public void TryAgainClick()
    {
        if (!IsInitialized || request.IsRetrievingData) return;
        if (GetPanelState() && !VpnDetector.IsVpnDetected()) request.ResetData();
        Check();
    }

    internal static void Log(string message) => QKLogger.Log("[VpnCheck]: " + message);

    protected override void OnFirstFrame()
    {
        vpnCheckerPanel = VpnCheckerPanel.Load(dontDestroyOnLoad: true);
        request = new VpnCheckerRequest(OnDataRetrieved, OnNetworkError);
        popups = new VpnCheckerPopups(TryAgainClick);
        IsInitialized = true;
        StartRoutine(WaitDependencies());
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused || Time.Unscaled < IgnoreResumeSeconds) return;
        if (IsNeedToCheckByVpnStatus)
        {
            request.ResetData();
            RoutineRunner.ActionDelayed(Check, 0.2f);
        }
        else
        {
            Check();
        }
    }

    private void OnDataRetrieved() => Check();

    private void OnNetworkError() => popups.ShowMessageTimeout();

    private IEnumerator<Wait> WaitDependencies()
    {
        yield return Wait.Until(() => FirebaseRemoteConfigController.IsUpdated);
        yield return Wait.Until(() => UserConsentController.instance is { IsConsentSet: true });
        Check();
    }
}
