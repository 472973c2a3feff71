/*
 * Lists the partners that need consent and holds the user's answer about them. ConsentChoices
 * keeps only partner names, and turns them into the forms that others need: JSON for the saved
 * file, a list of service consents, and framework data. Partner.All drives the last two, so a
 * partner added there appears in both.
 */
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>A service that the consent sheet asks about.</summary>
/// <param name="VendorId">Its id in the transparency-and-consent framework, if it has one.</param>
internal sealed record Partner(string Name, string Purpose, string TemplateId, int? VendorId = null)
{
    public static IReadOnlyList<Partner> All { get; } =
    [
        new("Pelltoro GmbH", "Rewards for playing", "sandbox-rewards"),
        new("Firebase", "Usage statistics", "42vRvlulK96R-F"),
        new("AppLovin", "Personalised ads", "fHczTMzX8"),
        new("Amazon Mobile Ads", "Personalised ads", "1dArEN3cO"),
        new("Facebook Audience Network", "Personalised ads", "ax0Nljnj2szF_r"),
        new("Facebook SDK", "Ad measurement", "ocv9HNX_g"),
        new("Envelope partner", "Identity for ads", "sandbox-identity", VendorId: 97),
    ];
}

/// <summary>What the user has answered: the names of the partners they allow, and the do-not-sell switch.</summary>
internal sealed record ConsentChoices(IReadOnlyList<string> Allowed, bool DoNotSell = false)
{
    /// <summary>
    /// Heads every list from ToConsents with consent granted, whatever the user chose.
    /// </summary>
    private static readonly ServiceConsent Essential =
        new("Usercentrics Consent Management Platform", "H1Vl5NidjWX", status: true, isEssential: true);

    public static ConsentChoices All { get; } = new([.. Partner.All.Select(partner => partner.Name)]);

    public static ConsentChoices None { get; } = new([]);

    /// <summary>
    /// An object without "allowed" means no answer yet, which is how ToJson writes null. Where
    /// "allowed" is present, "doNotSell" must be too, or the cast throws.
    /// </summary>
    public static ConsentChoices? FromJson(JsonNode json) => json["allowed"] is { } allowed
        ? new([.. allowed.AsArray().GetValues<string>()], (bool)json["doNotSell"]!)
        : null;

    public static JsonObject ToJson(ConsentChoices? choices) => choices is null ? [] : new()
    {
        ["allowed"] = new JsonArray([.. choices.Allowed.Select(name => (JsonNode)name)]),
        ["doNotSell"] = choices.DoNotSell,
    };

    /// <summary>
    /// Matches by name, so renaming a partner makes it count as refused in answers saved under the
    /// old name.
    /// </summary>
    public bool Allows(Partner partner) => Allowed.Contains(partner.Name);

    public IReadOnlyList<ServiceConsent> ToConsents() =>
    [
        Essential,
        .. Partner.All.Select(partner => new ServiceConsent(partner.Name, partner.TemplateId, Allows(partner), false)),
    ];

    /// <summary>
    /// The text has one digit for each partner in the order of Partner.All: allowing only the first
    /// and the last of the seven gives "sandbox-1000001". The vendor list holds only partners with
    /// a VendorId.
    /// </summary>
    public FrameworkData ToFrameworkData() => new(
        "sandbox-" + string.Concat(Partner.All.Select(partner => Allows(partner) ? '1' : '0')),
        [
            .. Partner.All.Where(partner => partner.VendorId.HasValue)
                .Select(partner => new FrameworkVendor(partner.VendorId!.Value, partner.Name, Allows(partner))),
        ]);
}
