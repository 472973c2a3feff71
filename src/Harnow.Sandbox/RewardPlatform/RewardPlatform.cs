namespace Harnow.Sandbox;

/// <summary>The reward platform's server, as strict as one that pays.</summary>
internal static class RewardPlatform
{
    public static void AddTo(WebApi api)
    {
        var account = new CoinAccount();
        new GameEndpoints(account).AddTo(api);
        new ScoreEndpoints(account).AddTo(api);
        WebAppEndpoints.AddTo(api);
    }
}
