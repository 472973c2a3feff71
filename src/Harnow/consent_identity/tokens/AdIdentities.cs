/*
 * Passes one identity string on to several ad SDKs, each looked up through Sdk.Get at the moment
 * of the call. UnifiedIdController supplies the token; LiveRampController supplies the envelope
 * and calls QuietenReceivers before it requests one. Nothing is stored here, so a renewed token
 * has to be sent again.
 */
namespace Harnow;

/// <summary>Hands tokens and envelopes to every ad SDK that takes them.</summary>
internal static class AdIdentities
{
    public static void SetToken(string token)
    {
        var source = AppSettings.Get("unifiedIdSource");
        Sdk.Get<IMediationSdk>().SetExtraParameter("uid2_token", token);
        Sdk.Get<IAdTargetingSdk>().SetExtendedUserId(source, token);
        SetPublisherId(source, token);
        Sdk.Get<IAudioAdSdk>().SetExtendedUserId(source, token);
    }

    public static void SetEnvelope(string envelope)
    {
        var source = AppSettings.Get("identityEnvelopeSource");
        // The source name itself is the parameter key here, unlike the fixed key used for a token.
        Sdk.Get<IMediationSdk>().SetExtraParameter(source, envelope);
        Sdk.Get<IAdTargetingSdk>().SetIdentityEnvelope(envelope);
        SetPublisherId(source, envelope);
        Sdk.Get<IHeaderBiddingSdk>().AddExternalUserId(source, envelope);
        Sdk.Get<IAudioAdSdk>().SetExtendedUserId(source, envelope);
    }

    /// <summary>Keeps the SDKs from writing an envelope to their logs.</summary>
    public static void QuietenReceivers()
    {
        Sdk.Get<IAdTargetingSdk>().SetTestMode(false);
        Sdk.Get<IPublisherIdsSdk>().SetLogLevel(AdLogLevel.None);
        Sdk.Get<IHeaderBiddingSdk>().SetLogLevel(AdLogLevel.Errors);
    }

    /// <summary>
    /// Each call passes a new dictionary with a single entry, holding either the token or the
    /// envelope.
    /// </summary>
    private static void SetPublisherId(string source, string id) =>
        Sdk.Get<IPublisherIdsSdk>().SetPublisherProvidedUnifiedIds(new Dictionary<string, string> { [source] = id });
}
