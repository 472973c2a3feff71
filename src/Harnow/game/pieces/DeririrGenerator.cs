namespace Harnow;

/// <summary>A tool for a scene of its own: clicks select a shape, and a button makes a piece of it.</summary>
public sealed class DeririrGenerator : Component
{
    public List<GridPiece> clickedGridPieces { get; } = [];

    public required Template<DeririrPiece> seedDeririrPiece { get; init; }

    /// <summary>Makes the component of a new piece, wired to the shared events and variables.</summary>
    public required Func<Deririr> seedDeririr { get; init; }

    public required SceneObject generationSpot { get; init; }

    public void OnGenerateButtonClick()
    {
        if (clickedGridPieces.Count == 0) return;
        var root = new SceneObject("New Generated Deririr (RENAME)");
        foreach (var (number, selected) in Grid.instance.GridPieces.Where(clickedGridPieces.Contains).Index())
        {
            var cell = seedDeririrPiece.Instantiate(root);
            cell.Name = $"{number}";
            cell.Transform.Position = selected.Transform.Position;
        }

        var piece = root.Add(seedDeririr());
        piece.MoveDeririrPiecesToCenter();
        piece.GenerateCollider();
        root.Transform.Position = generationSpot.Transform.Position;
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown) return;
        var hit = InputHandler.HitByPointer();
        if (hit is null) Log.Info("nothing hitted");
        if (hit?.GetInParents<GridPiece>() is not { } cell) return;
        cell.SetFilled(!cell.isFilled);
        if (cell.isFilled) clickedGridPieces.Add(cell);
        else clickedGridPieces.Remove(cell);
    }
}
