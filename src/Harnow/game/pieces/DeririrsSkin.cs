namespace Harnow;

/// <summary>The piece templates of a scene. Saved games store their indexes, so they are only ever appended.</summary>
public sealed class DeririrsSkin : DataAsset
{
    public required IReadOnlyList<Template<Deririr>?> Deririrs { get; init; }
}
