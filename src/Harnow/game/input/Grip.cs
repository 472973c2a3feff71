namespace Harnow;

/// <summary>How a piece or the bomb is held in a drag: above the pointer, so that no finger hides it.</summary>
public readonly struct Grip
{
    /// <summary>How far above the pointer the lowest cells are held.</summary>
    public const float FingerClearance = 1.15f;

    private readonly float _height;

    public Grip(IEnumerable<DeririrPiece> cells)
    {
        var (min, max) = Deririr.GetMinAndMaxPoints(cells.Select(cell => cell.SceneObject));
        _height = (max.Y - min.Y) / 2 + FingerClearance;
    }

    /// <summary>Where the middle of the shape belongs now. It keeps its depth.</summary>
    public Vector3 PositionFor(Transform held) =>
        Camera.Main.ScreenToWorld(Pointer.Position) + new Vector3(0, _height, held.Position.Z);
}
