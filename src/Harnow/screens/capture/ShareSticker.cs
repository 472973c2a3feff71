namespace Harnow;

/// <summary>A frame around a screenshot, with the camera that photographs it.</summary>
public sealed class ShareSticker : Component
{
    public required Image imagePlaceholder { get; init; }

    public required Camera screenshotCamera { get; init; }

    public void ReplacePlaceholder(Texture? texture) => imagePlaceholder.Sprite = texture;
}
