/*
 * Runs the consent flow: Initialize loads the saved answer and says whether to ask, ShowFirstLayer
 * asks, and Keep stores the reply in memory and on disk. Everything reported to the game comes
 * from Choices, which falls back on the region's default while _answer is null. Initialize must
 * have succeeded before the sheet can be shown. Callbacks arrive through the service or a posted
 * action.
 */
namespace Harnow.Sandbox;

/// <summary>The consent-management platform. In Europe it asks until it has an answer, which it keeps.</summary>
internal sealed class ConsentPlatform : IConsentSdk
{
    private const string FileName = "consent.json";
    private const string Unavailable = "The consent service is unavailable.";

    private static readonly Service Service = new("consent");

    private ConsentChoices? _answer;
    private Sheet? _sheet;

    public event Action<IReadOnlyList<ServiceConsent>>? ConsentUpdated;

    public ConsentOptions Options { get; set; }

    public string RulesetId { get; set; } = "";

    public bool IsInitialized { get; private set; }

    private static bool IsGdpr => SandboxFile.Settings.Region == Region.Gdpr;

    // Europe needs a yes; everywhere else, silence is one.
    private ConsentChoices Choices => _answer ?? (IsGdpr ? ConsentChoices.None : ConsentChoices.All);

    public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError) => Service.Answer(
        () =>
        {
            // Checked when the service answers, so the id that counts is the one set by then.
            if (RulesetId.Length == 0)
            {
                onError("The ruleset id is missing.");
                return;
            }

            _answer = SandboxFolder.Read(FileName, ConsentChoices.FromJson);
            IsInitialized = true;
            // The flag asks for the sheet only in Europe and only without a saved answer;
            // elsewhere it is false and the consents start as all allowed.
            onReady(new ConsentReadyStatus(IsGdpr && _answer is null, Choices.ToConsents()));
        },
        () => onError(Unavailable));

    public void ShowFirstLayer(FirstLayerLayout layout, Action<IReadOnlyList<ServiceConsent>> onClosed) =>
        MainThread.Post(() =>
        {
            // Before initialisation, or while a sheet is open, the request is dropped and onClosed
            // is not called.
            if (!IsInitialized || _sheet is { IsOpen: true }) return;
            _sheet = ConsentSheet.Show(Choices, offersDoNotSell: !IsGdpr, answer =>
            {
                // Saved before the callbacks are posted, so code they run already reads the new
                // answer.
                Keep(answer);
                MainThread.Post(() => onClosed(answer.ToConsents()));
                MainThread.Post(() => ConsentUpdated?.Invoke(answer.ToConsents()));
            });
        });

    public void GetFrameworkData(Action<FrameworkData> onData) =>
        MainThread.Post(() => onData(Choices.ToFrameworkData()));

    /// <summary>
    /// Null in Europe, where this US signal does not apply. The two texts differ only in the third
    /// character, which follows the do-not-sell choice.
    /// </summary>
    public UsPrivacyData? GetUsPrivacyData() =>
        IsGdpr ? null : new UsPrivacyData(Choices.DoNotSell ? "1YYN" : "1YNN", Choices.DoNotSell);

    /// <summary>
    /// The answer is forgotten before the service replies, so it is gone even when onError is
    /// called.
    /// </summary>
    public void ClearUserSession(Action onSuccess, Action<string> onError)
    {
        Keep(null);
        Service.Answer(onSuccess, () => onError(Unavailable));
    }

    private void Keep(ConsentChoices? answer)
    {
        _answer = answer;
        // A null answer is written as an empty object, which FromJson reads back as no answer.
        SandboxFolder.Write(FileName, ConsentChoices.ToJson(answer));
    }
}
