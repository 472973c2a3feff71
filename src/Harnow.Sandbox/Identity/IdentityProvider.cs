/*
 * Hands out managers that turn a hashed address into an identity envelope. Each manager has its
 * own callback, configuration id and consent flag. Initialize must succeed first, since its answer
 * stores the id that GetEnvelope needs. Results arrive by callback, and a failure goes to both the
 * global callback and the caller.
 */
namespace Harnow.Sandbox;

/// <summary>The identity provider. Outside Europe it gives an envelope only after the declaration of consent.</summary>
internal sealed class IdentityProvider : IIdentitySdk
{
    private const string Unavailable = "The identity service is unavailable.";

    private static readonly Service Service = new("identity");

    public void SetLogging(bool isEnabled) { }

    public IIdentityManager CreateManager() => new Manager();

    private sealed class Manager : IIdentityManager
    {
        private IdentityCallback? _callback;
        private string? _configId;
        private bool _isConsentDeclared;

        public void SetGlobalCallback(IdentityCallback callback) => _callback = callback;

        public void SetHasConsentForNoLegislation() => _isConsentDeclared = true;

        public void Initialize(IdentityConfiguration configuration, Action onSuccess, Action<string> onError) =>
            Service["initialize"].Answer(
                () =>
                {
                    _configId = configuration.ConfigId;
                    // The global callback hears of the success before the caller does.
                    _callback?.EventFired?.Invoke("initialized");
                    onSuccess();
                },
                Failure(onError, Unavailable));

        public void GetEnvelope(HashedEmail identifier, Action<string?> onEnvelope, Action<string> onError)
        {
            var hasConsent = _isConsentDeclared || SandboxFile.Settings.Region == Region.Gdpr;
            // Made at the time of the call, so a Reset before the answer arrives does not change
            // it.
            var envelope = $"{_configId}-{Chance.NewGuid():N}";
            // The pattern also turns down a null hash; 64 is the length of a SHA-256 hash in hex.
            if (_configId is not null && hasConsent && identifier.Sha256 is { Length: 64 })
                Service["envelope"].Answer(() => onEnvelope(envelope), Failure(onError, Unavailable));
            else
                MainThread.Post(Failure(onError, "An envelope needs a configuration, consent and a SHA-256 hash."));
        }

        /// <summary>
        /// After this both Initialize and the declaration of consent are needed again, while the
        /// global callback stays.
        /// </summary>
        public void Reset() => (_configId, _isConsentDeclared) = (null, false);

        public void Dispose() => _callback = null;

        /// <summary>
        /// The callback is read when the failure happens, so after Dispose only onError runs.
        /// Adding delegates calls Error first and then onError, and a null Error is skipped.
        /// </summary>
        private Action Failure(Action<string> onError, string reason) => () => (_callback?.Error + onError)(reason);
    }
}
