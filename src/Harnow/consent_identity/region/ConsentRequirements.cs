/*
 * Fills the static IsGdpr and IsCcpa in one of two ways, chosen by a remote flag: a single request
 * for both, or a GDPR request followed, unless GDPR applies, by one about California. The
 * constructor starts a routine that waits for the remote config, and both ways end in Finish,
 * which runs the callback. The results are shared, so a new object clears them for all readers.
 */
namespace Harnow;

/// <summary>Finds out which privacy rules apply to the user. Where it cannot tell, they are taken to apply.</summary>
public sealed class ConsentRequirements
{
    public const string REMOTE_IS_NEW_REGION_DETECTION = "consent_new_region_detection";

    private readonly FirebaseRemoteCachedValue<bool> isNewDetection = new(REMOTE_IS_NEW_REGION_DETECTION, false);
    private readonly Action? _callback;

    /// <summary>Forgets what is known and starts a detection.</summary>
    public ConsentRequirements(Action? callback)
    {
        _callback = callback;
        IsGdpr = IsCcpa = null;
        RoutineRunner.StartRoutine(CheckConsentRegion());
    }

    public static bool? IsGdpr { get; private set; }

    public static bool? IsCcpa { get; private set; }

    /// <summary>
    /// IsGdpr is set first on each path, so this turns true only in Finish.
    /// </summary>
    public static bool IsReady => IsGdpr.HasValue && IsCcpa.HasValue;

    internal static string UserApiBaseUrl => AppSettings.Get("userApiBaseUrl").TrimEnd('/');

    private static string CONSENT_REGION_URL => UserApiBaseUrl + "/lumetra/location/attributes";

    private IEnumerator<Wait> CheckConsentRegion()
    {
        yield return Wait.Until(() => FirebaseRemoteConfigController.IsUpdated);
        if (isNewDetection.Value) CheckAttributes();
        else CheckGdpr();
    }

    private void CheckAttributes() => new QKWebRequest(CONSENT_REGION_URL, OnAttributes, OnAttributesFailed)
        .SetOptions(maxTryCount: 5, timeout: 5, isWaitInternet: true)
        .WithAuth()
        .Run();

    private void OnAttributes(string text)
    {
        if (WireText.TryParse<ConsentRegionResponse>(text, out var region))
        {
            IsGdpr = region.useGdpr;
            Finish(region.isUs);
        }
        else
        {
            // Text that does not parse counts as a failed request, which makes both rules apply.
            OnAttributesFailed();
        }
    }

    private void OnAttributesFailed()
    {
        IsGdpr = true;
        Finish(isCcpa: true);
    }

    private void CheckGdpr() => _ = new RequestIsGdpr(
        useGdpr =>
        {
            IsGdpr = useGdpr;
            // A yes to GDPR settles CCPA as false without a second request.
            if (useGdpr) Finish(isCcpa: false);
            else CheckCppa();
        },
        () =>
        {
            // After a failure California is still asked about, so here both rules can end up true.
            IsGdpr = true;
            CheckCppa();
        });

    private void CheckCppa() => _ = new RequestIsCalifornia(Finish, () => Finish(isCcpa: true));

    private void Finish(bool isCcpa)
    {
        IsCcpa = isCcpa;
        QKLogger.Log($"[ConsentRequirements] : GDPR {IsGdpr}, CCPA {IsCcpa}");
        _callback?.Invoke();
    }

    public sealed record ConsentRegionResponse(bool useGdpr, bool isUs);
}
