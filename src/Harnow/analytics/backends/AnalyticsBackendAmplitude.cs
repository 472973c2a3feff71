/*
 * Maps tracker reports to named events with property dictionaries and sends them through the
 * product-analytics SDK. Nearly all paths end in LogEvent or SetUserProperty, which choose between
 * three states. Before Init succeeds, data is postponed; afterwards it goes to the SDK if this
 * install is in the sample, and is dropped if it is not. Init reads the remote settings, decides
 * on the sample, configures the SDK and only then flushes what was postponed.
 */
namespace Harnow;

/// <summary>Sends reports and ad notifications to the product-analytics service, for a sample of installs.</summary>
public sealed partial class AnalyticsBackendAmplitude : AnalyticsBackendWithBuffer
{
    private const string SamplingKey = "IsAmplitudeEnabledForThisUser";
    private const string InitTag = "[AnalyticsBackendAmplitude][Init] ";

    private readonly FirebaseRemoteCachedValue<string> apiKey = new("amplitude_api_key", "");
    private readonly FirebaseRemoteCachedValue<string> serverURL =
        new("amplitude_server_url", AppSettings.Get("productAnalyticsUrl"));

    /// <summary>
    /// A percentage, compared with a draw from the range 0 to 100. It matters only until the
    /// install has a stored decision.
    /// </summary>
    private readonly FirebaseRemoteCachedValue<int> samplingRate = new("amplitude_sampling_rate", 20);
    private readonly FirebaseRemoteCachedValue<string> balanceVariant = new("balance_variant_id", "");
    private readonly FirebaseRemoteCachedValue<string> firebaseUserProperty01 = new("amplitude_user_property_01", "");
    private readonly FirebaseRemoteCachedValue<string> firebaseUserProperty02 = new("amplitude_user_property_02", "");
    private readonly FirebaseRemoteCachedValue<string> firebaseUserProperty03 = new("amplitude_user_property_03", "");
    /// <summary>
    /// Means that the sampling decision is about to be made or has been made, not that the SDK
    /// runs: an install outside the sample has this set too.
    /// </summary>
    private bool inited;
    private string userId = "";
    /// <summary>
    /// Stays null for an install outside the sample. The null-conditional calls below then do
    /// nothing, which is how its reports are dropped.
    /// </summary>
    private IProductAnalyticsSdk? instanceOrNull;

    public override void Init()
    {
        if (inited)
        {
            Log.Error(InitTag + "Backend has been already initialized");
            return;
        }

        // Comes before the key and sample checks, so the ad handlers are attached even where
        // nothing will be sent.
        SubscribeToAds();
        if (apiKey.Value == "")
        {
            Log.Error(InitTag + "Amplitude API key is empty");
            return;
        }

        // Has to be set before the property calls and the flush below, since SetUserProperty and
        // LogEvent postpone their data as long as it is false.
        inited = true;
        var enabledForThisUser = IsInSample();
        Log.Info($"{InitTag}Init Amplitude. enabledForThisUser: {enabledForThisUser}");
        // Leaves without a flush, so data postponed up to here is not sent for this install.
        if (!enabledForThisUser) return;

        instanceOrNull = Sdk.Get<IProductAnalyticsSdk>();
        instanceOrNull.SetServerUrl(serverURL.Value);
        instanceOrNull.EnableLogging(true);
        instanceOrNull.TrackSessionEvents(true);
        instanceOrNull.Initialize(apiKey.Value);
        SetUnlessEmpty("firebaseVariant01", firebaseUserProperty01.Value);
        SetUnlessEmpty("firebaseVariant02", firebaseUserProperty02.Value);
        SetUnlessEmpty("firebaseVariant03", firebaseUserProperty03.Value);
        SetUnlessEmpty("balanceVariant", balanceVariant.Value);
        // Hands over an id that arrived before Init, when there was no SDK instance to take it.
        SetVXUserId(userId);
        // Comes last, so that the user id and the variant properties are in place before the
        // postponed data follows.
        FlushData();
    }

    public override void GameLoaded() => LogEvent("GameLoaded");

    public override void UIClick(string name) => LogEvent("UIClick", new() { ["ui_name"] = name });

    public override void TutorialStepStart(string stepName, Difficulty difficulty) => LogTutorialStep(stepName);

    public override void TutorialStepComplete(string stepName, Difficulty difficulty, int timeSpendInSec) =>
        LogTutorialStep(stepName);

    public override void TutorialComplete(Difficulty difficulty) => LogEvent("TutorialComplete");

    public override void CurrencyAdd(string typeId, int num, string reason) =>
        LogCurrency("CurrencyAdd", typeId, num, reason);

    public override void CurrencySpent(string typeId, int num, string reason) =>
        LogCurrency("CurrentSpend", typeId, num, reason);

    /// <summary>
    /// Only the level index goes on to the event; the boss flag, and for the other two level
    /// reports also score and stars, are left out.
    /// </summary>
    public override void LevelStart(int levelIdx, bool isBoss) => LogLevelEvent("LevelStart", levelIdx);

    public override void LevelComplete(int levelIdx, bool isBoss, int score, int stars) =>
        LogLevelEvent("LevelComplete", levelIdx);

    public override void LevelFailed(int levelIdx, bool isBoss, int score, int stars) =>
        LogLevelEvent("LevelFailed", levelIdx);

    public override void CustomEventInt(string eventName, int value) =>
        LogEvent(eventName, new() { ["value"] = value });

    public override void CustomEventString(string eventName, string value) =>
        LogEvent(eventName, new() { ["value"] = value });

    public override void CustomEvent(string eventName) => LogEvent(eventName);

    public override void CustomEvent(string eventName, Dictionary<string, object> data) => LogEvent(eventName, data);

    public override void CustomProgressionFail(string progression01, string? progression02, string? progression03) =>
        LogEvent("ProgressionFail", BuildCustomProperties(progression01, progression02, progression03));

    public override void CustomProgressionStart(string progression01, string? progression02, string? progression03) =>
        LogEvent("ProgressionStart", BuildCustomProperties(progression01, progression02, progression03));

    public override void CustomProgressionComplete(
        string progression01, string? progression02, string? progression03) =>
        LogEvent("ProgressionComplete", BuildCustomProperties(progression01, progression02, progression03));

    /// <summary>
    /// The sub-domains end up under the progression keys: event "Shop" with sub-domain "Open" and
    /// two nulls is sent as "Shop" with progression1 = "Open".
    /// </summary>
    public override void CustomDesignEvent(
        string eventName, string subDomain01, string? subDomain02, string? subDomain03) =>
        LogEvent(eventName, BuildCustomProperties(subDomain01, subDomain02, subDomain03));

    public override void SetUserProperty(string propertyName, string value)
    {
        if (inited) instanceOrNull?.SetUserProperty(propertyName, value);
        else PostponeProperty(propertyName, value);
    }

    public override void SetVXUserId(string userId)
    {
        // Kept in the field in any case, for Init to pass on. An empty id is stored but not sent,
        // so the SDK keeps the id it had.
        this.userId = userId;
        if (userId != "") instanceOrNull?.SetUserId(userId);
    }

    public override void LogEvent(string eventName, Dictionary<string, object>? properties = null)
    {
        if (inited) instanceOrNull?.LogEvent(eventName, properties);
        else PostponeEvent(eventName, properties);
    }

    /// <summary>
    /// Leaves out the key of a null or empty second or third part instead of sending a blank. The
    /// two are tested separately, so "A", null, "C" gives progression1 and progression3 without
    /// progression2.
    /// </summary>
    private static Dictionary<string, object> BuildCustomProperties(
        string progression1, string? progression2, string? progression3)
    {
        Dictionary<string, object> properties = new() { ["progression1"] = progression1 };
        if (!string.IsNullOrEmpty(progression2)) properties["progression2"] = progression2;
        if (!string.IsNullOrEmpty(progression3)) properties["progression3"] = progression3;
        return properties;
    }

    // The draw is only a default: an install keeps its first decision whatever becomes of the rate.
    private bool IsInSample()
    {
        // With a rate of 20, a draw of 19 gives 1 and a draw of 20 gives 0. A rate of 0 lets no
        // new install in.
        var drawn = Chance.Range(0, 100) < samplingRate.Value ? 1 : 0;
        var isInSample = PreferenceStore.GetInt(SamplingKey, drawn) > 0;
        // Stores the draw on the first run and rewrites the same decision later: with 1 stored, a
        // new draw of 0 still reads back as 1.
        PreferenceStore.SetInt(SamplingKey, isInSample ? 1 : 0);
        return isInSample;
    }

    /// <summary>
    /// Keeps a remote setting that has no value from creating a blank user property.
    /// </summary>
    private void SetUnlessEmpty(string propertyName, string value)
    {
        if (value != "") SetUserProperty(propertyName, value);
    }

    private void LogTutorialStep(string stepName) =>
        LogEvent("TutorialStepActivated", new() { ["stepName"] = stepName });

    private void LogCurrency(string eventName, string typeId, int num, string reason) =>
        LogEvent(eventName, new() { ["typeId"] = typeId, ["num"] = num, ["reason"] = reason });

    /// <summary>
    /// The variant goes with each level event, even when it is empty, unlike the user property that
    /// Init sets only for a real value.
    /// </summary>
    private void LogLevelEvent(string eventName, int levelIdx) =>
        LogEvent(eventName, new() { ["levelIdx"] = levelIdx, ["balanceVariant"] = balanceVariant.Value });
}
