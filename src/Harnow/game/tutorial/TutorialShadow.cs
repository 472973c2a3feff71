namespace Harnow;

/// <summary>Dims everything of a lower sorting order.</summary>
public sealed class TutorialShadow : Component
{
    public required SpriteRenderer sr { get; init; }

    public int SortingOrder
    {
        get => sr.SortingOrder;
        set => sr.SortingOrder = value;
    }
}
