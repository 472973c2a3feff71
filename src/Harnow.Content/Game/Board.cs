/*
 * Builds the playing field: a still frame, a particle effect, and the grid with a template for its
 * cells. The grid receives the template and the side lengths, announces changes through shared
 * events, and plays the sparks wherever a block pops. Other code can turn a cell's index into a
 * world position from the same measures, so these must stay in agreement with the grid's layout.
 */
namespace Harnow.Content;

/// <summary>The recessed board, its cells, and the sparks of a line clear.</summary>
internal static class Board
{
    /// <summary>The size of a cell, and the distance from one to the next, in world units.</summary>
    public const float Step = 0.6f;

    public const int Side = 8;

    /// <summary>
    /// Eight steps make 4.8 units; the extra 0.28 leaves a rim of 0.14 on each side.
    /// </summary>
    private const float FrameSize = Side * Step + 0.28f;

    /// <summary>
    /// A cell's looks are four separate child sprites, hidden at first, so the piece can switch
    /// each without touching the others. The collider fills the whole step, leaving no gap between
    /// neighbours.
    /// </summary>
    private static readonly Template<GridPiece> Cell = new("Cell", cell => cell.Add(new GridPiece
    {
        boxColl = cell.Add(new BoxCollider { Size = new Vector2(Step) }),
        graphicWhenIlluminated = AddHidden(cell, "cell-lit", Layers.CellMarks),
        graphicSolution = AddHidden(cell, "cell-hint", Layers.CellMarks),
        graphicWhenAvailableToFill = AddHidden(cell, "cell-preview", Layers.CellMarks),
        graphicWhenFilled = AddHidden(cell, "block", Layers.Blocks),
    }));

    /// <summary>
    /// Indexes run from the top left to the right and then down. Around this centre, index 0 lies
    /// at (-2.1, 3.3), index 7 at (2.1, 3.3) and index 63 at (2.1, -0.9).
    /// </summary>
    public static Vector2 Center { get; } = new(0, 1.2f);

    /// <summary>The world position of the cell with this place in board order.</summary>
    public static Vector2 CellCenter(int index) =>
        Center + Step * new Vector2(index % Side - (Side - 1) / 2f, (Side - 1) / 2f - index / Side);

    public static Grid Build(Scene scene)
    {
        scene.Add("Board Frame").At(Center.X, Center.Y)
            .AddSprite(Art.Get("board"), FrameSize, FrameSize, Layers.Board).IsStill = true;
        var sparks = scene.Add("Clear Sparks").Add(new ParticleEffect
        {
            Sprites = [Art.Get("spark"), Art.Get("shard"), Art.Get("sparkle")],
            SortingOrder = Layers.Sparks,
            Count = 5,
            Size = 0.3f,
            Speed = (1.2f, 3),
            Lifetime = (0.4f, 0.7f),
            Gravity = 3,
        });

        var root = scene.Add("Grid");
        // The container is in place before the grid component is added to the parent.
        root.AddChild("Cells").Add(new GridPiecesContainer());
        return root.At(Center.X, Center.Y).Add(new Grid
        {
            gridChanged = GameAssets.GridChanged,
            gameStarted = GameAssets.GameStarted,
            gridLinesRemoved = GameAssets.GridLinesRemoved,
            rowsCount = Side,
            columnsCount = Side,
            distanceBetweenGroundPieces = Step / 2,
            gridPiece = Cell,
            onBlockPopped = { sparks.PlayAt },
        });
    }

    /// <summary>
    /// Each sprite gets a child object of its own because hiding works on whole objects.
    /// </summary>
    private static SpriteRenderer AddHidden(SceneObject cell, string art, int sortingOrder) =>
        cell.AddChild(art).Hidden().AddSprite(Art.Get(art), Step, Step, sortingOrder);
}
