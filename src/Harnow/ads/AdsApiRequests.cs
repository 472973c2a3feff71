namespace RORid.AdNetworks;

/// <summary>What the ad layer's requests to the reward platform have in common.</summary>
internal static class AdsApiRequests
{
    /// <summary>Names the app, the user and the user's consent.</summary>
    public static Dictionary<string, string> Parameters(bool isUserIdUnderscore)
    {
        Dictionary<string, string> parameters =
            new() { ["packageId"] = Application.Identifier, ["gameVersion"] = Application.Version };
        parameters.Add(UserIdController.instance.GetIdentifiers(true, isUserIdUnderscore));
        parameters.Add(UserConsentController.instance.GetConsentDataParamsDict());
        return parameters;
    }
}
