namespace Harnow;

public sealed class EmailButton : Component
{
    public required string emailAddress { get; init; }

    public void OnClick() => Sdk.Get<ILinkOpener>().Open("mailto:" + emailAddress);
}

public sealed class FacebookButton : Component
{
    public required string facebookPageUrl { get; init; }

    public void OnClick() => Sdk.Get<ILinkOpener>().Open(facebookPageUrl);
}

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
