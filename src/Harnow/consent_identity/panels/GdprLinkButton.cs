namespace Harnow;

/// <summary>One line of the partner list, which may be an address.</summary>
public sealed class GdprLinkButton : Component
{
    private Text t = null!;

    public bool isLink { get; init; }

    public void Initilize(string text)
    {
        t = SceneObject.Get<Text>()!;
        t.Value = text;
    }

    public void OnClick()
    {
        if (isLink) Sdk.Get<ILinkOpener>().Open(t.Value);
    }
}
