namespace Harnow;

/// <summary>A yes-or-no question about the region, asked up to three times once there is a network.</summary>
/// <param name="key">The member of the JSON answer that holds the yes or no.</param>
/// <param name="giveUpMessage">What is logged when the last attempt has failed.</param>
public abstract class RequestBase(string key, string giveUpMessage, Action<bool> onConsentDataRetrieved, Action onFail)
{
    private int failCounter = 3;

    public static bool isInternetConnectionAvailable => QKNetworking.isInternetConnectionAvailable;

    /// <summary>The answer that the settings give in place of the server's, if any.</summary>
    protected abstract bool? ForcedAnswer { get; }

    public static IEnumerator<Wait> WaitInternetConnection(Action a)
    {
        while (!isInternetConnectionAvailable) yield return Wait.Seconds(5);
        a();
    }

    protected abstract QKWebRequest CreateRequest(Action<string> onSuccess, Action onFailure);

    /// <returns>Null when the text does not parse.</returns>
    protected abstract bool? Parse(string text);

    protected virtual void OnKeyMissing() => OnResponceFail();

    protected virtual void Log(string msg, bool isForced = false, bool isPrivate = false) =>
        QKLogger.Log("[Request]:" + msg, isPrivate, isForced);

    protected void Attempt()
    {
        if (!isInternetConnectionAvailable)
            RoutineRunner.StartRoutine(WaitInternetConnection(Attempt));
        else if (ForcedAnswer is { } forced)
            RoutineRunner.ActionDelayed(() => OnResponce($"{{\"{key}\":{forced.ToLowerText()}}}"), 0.3f);
        else
            CreateRequest(OnResponce, OnResponceFail).Run();
    }

    private void OnResponce(string text)
    {
        if (!text.Contains(key, StringComparison.Ordinal)) OnKeyMissing();
        else if (Parse(text) is { } answer) onConsentDataRetrieved(answer);
        else OnResponceFail();
    }

    private void OnResponceFail()
    {
        if (--failCounter > 0)
        {
            Log("Retry in 1 sec...");
            RoutineRunner.ActionDelayed(Attempt, 1);
        }
        else
        {
            GiveUp();
        }
    }

    protected void GiveUp()
    {
        Log(giveUpMessage);
        onFail();
    }
}
