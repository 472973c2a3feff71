/*
 * Represents one slot: it refers to the piece assigned to it and passes the spawner's on and off
 * signals for the rotation effect and hint to the listeners of two events.
 */
using DravikSDK.Events.Responses;

namespace Harnow;

/// <summary>One of the slots in which the pieces are offered.</summary>
public sealed class DeririrSpawnPoint : Component
{
    private SpriteRenderer _sr = null!;

    public Deririr? assignedDeririr { get; set; }

    public BoolVymarEvent isRotationEffectVisible { get; } = [];

    public BoolVymarEvent isRotationTutorialActive { get; } = [];

    public int OriginalSortingOrder { get; private set; }

    public int SortingOrder
    {
        get => _sr.SortingOrder;
        set => _sr.SortingOrder = value;
    }

    public void ToggleRotationEffect(bool active) => isRotationEffectVisible.Invoke(active);

    public void ToggleTutorial(bool active) => isRotationTutorialActive.Invoke(active);

    protected override void OnCreate()
    {
        // SortingOrder reads through this renderer, so it has to be found before the original
        // order is recorded.
        _sr = SceneObject.Get<SpriteRenderer>()!;
        OriginalSortingOrder = SortingOrder;
        ToggleRotationEffect(false);
    }
}
