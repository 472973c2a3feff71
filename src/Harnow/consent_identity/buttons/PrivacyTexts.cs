namespace Harnow;

/// <summary>Opens the text on its object as an address.</summary>
public sealed class GdprClickableLink : Component
{
    public void OnClick() => Sdk.Get<ILinkOpener>().Open(SceneObject.Get<Text>()!.Value);
}

/// <summary>Gives the text on its object the wording that fits the company whose build this is.</summary>
public sealed class GdprCompanydepTextSetter : Component
{
    public required string textDravik { get; init; }

    public required string textOther { get; init; }

    public static bool IsDrav => Maker.IsDravik;

    protected override void OnFirstFrame()
    {
        if (SceneObject.Get<Text>() is { } text) text.Value = IsDrav ? textDravik : textOther;
        else Log.Error("No Text found", this);
    }
}
