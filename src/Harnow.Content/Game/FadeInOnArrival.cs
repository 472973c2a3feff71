namespace Harnow.Content;

/// <summary>Hides a new piece where it waits beside the game, and fades it in as it slides to its slot.</summary>
internal sealed class FadeInOnArrival(Deririr piece) : Component
{
    // Distances from the slot.
    private const float Unseen = 4;
    private const float Solid = 1.5f;

    protected override void OnLateFrame()
    {
        var distance = piece.isBeingDragged ? 0 : Transform.Position.X - piece.originalSpawnPos.X;
        var alpha = Blend.Clamp01((Unseen - distance) / (Unseen - Solid));
        foreach (var cell in piece.deririrPieces) cell.sr.Alpha = alpha;
        Enabled = alpha < 1;
    }
}
