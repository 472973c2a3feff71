namespace Harnow;

/// <summary>Starts an e-mail to the makers.</summary>
public sealed class EmailButton : Component
{
    public required string emailAddress { get; init; }

    public void OnClick() => Sdk.Get<ILinkOpener>().Open("mailto:" + emailAddress);
}

/// <summary>Opens the game's page on a social network.</summary>
public sealed class FacebookButton : Component
{
    public required string facebookPageUrl { get; init; }

    public void OnClick() => Sdk.Get<ILinkOpener>().Open(facebookPageUrl);
}

/// <summary>Opens the game's feed on a social network.</summary>
public sealed class TwitterButton : Component
{
    public required string twitterURL { get; init; }

    public void OnClick() => Sdk.Get<ILinkOpener>().Open(twitterURL);
}

/// <summary>The game has no leaderboard to open.</summary>
public sealed class LeadaerboardButton : Component
{
    public void OnClick() { }
}
