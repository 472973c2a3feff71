namespace Harnow.Sandbox;

/// <summary>The reward platform's server, as strict as one that pays.</summary>
internal static class RewardPlatform
{
    public static void Map(WebApi api)
    {
        var account = new CoinAccount();
        new GameEndpoints(account).Map(api);
        new ScoreEndpoints(account).Map(api);
        WebAppEndpoints.Map(api);
        UserEndpoints.Map(api);
        new IdentityEndpoints().Map(api);
        ExperimentEndpoints.Map(api);
    }
}
