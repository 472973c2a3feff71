/*
 * Leads a consent flow from InitializeController to the callbacks. Where GDPR or CCPA applies, it
 * initializes the platform and either takes the consents it delivers or opens the first layer;
 * elsewhere it sets IsAcceptAll. UpdateServices takes in each new list, and OnUpdated stores the
 * framework data, sets IsUpdated and calls _onChanged. ConsentRequirements must have its answers
 * before InitializeController runs, since null counts there as a rule that does not apply.
 */
using RORid;

namespace Harnow;

/// <summary>Runs the consent platform's flow, or accepts everything where no consent rules apply.</summary>
public sealed partial class UserCentricsController : Component
{
    private const string ObjectName = "Usercentrics";
    private const string FirstLaunchKey = "ucfirst";

    private static UserCentricsController? _i;

    private Action? _onSet;
    private Action? _onChanged;
    private bool isSubscribed;

    public static UserCentricsController instance => _i = _i.OrNull()
        ?? Scenes.Find<UserCentricsController>()
        ?? new SceneObject(ObjectName).Add(new UserCentricsController());

    public static IConsentSdk uInstance => Sdk.Get<IConsentSdk>();

    public static string TCFString => TCFData?.tcString ?? "";

    public static FrameworkData? TCFData { get; private set; }

    /// <summary>The current flow has delivered its answers.</summary>
    public bool IsUpdated { get; private set; }

    public bool IsAcceptAll { get; private set; }

    public IReadOnlyList<ServiceConsent>? Consents { get; private set; }

    /// <summary>
    /// Consents can remain from an earlier flow, so IsUpdated is needed to tell that the current
    /// one has finished.
    /// </summary>
    public bool IsLoaded => (Consents is not null || IsAcceptAll) && IsUpdated;

    /// <param name="onSet">Called for the update that completes a flow.</param>
    /// <param name="onChanged">Called after every update.</param>
    public void SetCallbacks(Action? onSet, Action? onChanged) => (_onSet, _onChanged) = (onSet, onChanged);

    public void InitializeController()
    {
        IsUpdated = false;
        if (ConsentRequirements.IsGdpr == true || ConsentRequirements.IsCcpa == true)
        {
            _Init();
        }
        else
        {
            IsAcceptAll = true;
            CheckIsAttAsk();
        }
    }

    public void ShowFirstLayer() => uInstance.ShowFirstLayer(FirstLayerLayout.Sheet, UpdateServices);

    protected override void OnCreate()
    {
        // A second component removes its own host and leaves the options and the stored instance
        // alone.
        if (_i.Exists() && _i != this)
        {
            SceneObject.Destroy();
            return;
        }

        _i = this;
        Name = ObjectName;
        uInstance.Options = new ConsentOptions(ConsentMediation: true, DebugMode: QKLoggerSettings.i.isLog);
        uInstance.RulesetId = UsercentricsSettings.i.RulesetIDAndroid;
        SceneObject.KeepAcrossLoads();
    }

    private static void KitLog(string message) => QKLogger.Log("[USERCENTRICS]: " + message);

    // Answers that the platform has kept from an earlier installation must not count for this one.
    private static bool CheckFirstLaunchReset()
    {
        var isFirstLaunch = !PreferenceStore.HasKey(FirstLaunchKey);
        // Set before the outcome of the reset is known, so a failed reset is not tried again at
        // the next launch.
        PreferenceStore.SetInt(FirstLaunchKey, 1);
        if (isFirstLaunch) uInstance.ClearUserSession(() => KitLog("Reset succesfull"), _ => KitLog("Reset failed"));
        return isFirstLaunch;
    }

    private void _Init()
    {
        IsUpdated = false;
        uInstance.RulesetId = UsercentricsSettings.i.RulesetIDAndroid;
        uInstance.Initialize(_OnInit, _OnInitError);
    }

    private void _OnInitError(string message)
    {
        Log.Info("[USERCENTRICS] AutoInitialize is " + message);
        // There is no limit on the attempts; IsUpdated stays false while they fail.
        RoutineRunner.ActionDelayed(_Init, 1);
    }

    private void _OnInit(ConsentReadyStatus status)
    {
        // The layer opens only when GDPR applies and the platform wants consent collected. Under
        // CCPA alone the delivered consents are taken as they are, even if shouldCollectConsent is
        // true.
        if (!status.shouldCollectConsent || ConsentRequirements.IsGdpr != true)
        {
            UpdateServices(status.consents);
            _SubUsercentrics();
        }
        else if (CheckFirstLaunchReset())
        {
            // Nothing waits for the reset to report back; the short delay only gives it a head
            // start.
            RoutineRunner.ActionDelayed(ShowFirstLayer, 0.2f);
        }
        else
        {
            ShowFirstLayer();
        }
    }

    private void _SubUsercentrics()
    {
        // _OnInit runs again when the flow is restarted, and a second handler would process each
        // update twice.
        if (isSubscribed) return;
        isSubscribed = true;
        uInstance.ConsentUpdated += consents =>
        {
            Log.Info("[USERCENTRICS] OnConsentUpdated ");
            UpdateServices(consents);
        };
    }

    private void UpdateServices(IReadOnlyList<ServiceConsent> consents)
    {
        Consents = consents;
        // These answers were worked out from the previous list and would otherwise outlive a
        // change of consent.
        _isConsentAdsCustom = _isConsentFacebook = _isConsentPelltoroGmbh = _isConsentFirebase = null;
        foreach (var (name, templateId, status, isEssential) in consents)
            KitLog($"{(isEssential ? "E" : " ")} {name} {status} {templateId}");
        CheckIsAttAsk();
    }

    private void _OnServicesUpdated()
    {
        // Has to come before OnUpdated, which sets IsUpdated. While _onSet runs, IsLoaded is
        // therefore still false and TCFData is still the old one.
        if (!IsUpdated) _onSet?.Invoke();
        if (IsAcceptAll) OnUpdated(TCFData);
        else uInstance.GetFrameworkData(OnUpdated);
    }

    private void OnUpdated(FrameworkData? data)
    {
        TCFData = data;
        IsUpdated = true;
        _onChanged?.Invoke();
    }
}
