/*
 * Opens the policy address held in remote configuration, with a built-in one chosen by Maker as
 * the fallback. OnCreate prepares the cached value before it attaches the click handler that reads
 * it.
 */
namespace Harnow;

/// <summary>Makes the button on its object open the privacy policy.</summary>
public sealed class PrivacyPolicyClickable : Component
{
    public const string REMOTE_POLICY_KEY = "privacy_policy_url";

    private FirebaseRemoteCachedValue<string> policyUrl = null!;

    public static string DRAVIK_POLICY => AppSettings.Get("dravikPolicyUrl");

    public static string TARNWICK_POLICY => AppSettings.Get("tarnwickPolicyUrl");

    private static string BuiltInPolicy => Maker.IsDravik ? DRAVIK_POLICY : TARNWICK_POLICY;

    /// <summary>
    /// The value is read at each click; an empty remote value also falls back to the built-in
    /// address.
    /// </summary>
    public void OnClick() =>
        Sdk.Get<ILinkOpener>().Open(string.IsNullOrEmpty(policyUrl.Value) ? BuiltInPolicy : policyUrl.Value);

    protected override void OnCreate()
    {
        policyUrl = new FirebaseRemoteCachedValue<string>(REMOTE_POLICY_KEY, BuiltInPolicy);
        SceneObject.Get<Button>()!.Clicked.AddListener(OnClick);
    }
}
