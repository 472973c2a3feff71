namespace Harnow.WindowChecks;

/// <summary>Reads the game off the screen. Positions are pixels of a 540 x 960 window, from its top left.</summary>
internal static class Sight
{
    public const float CellSize = 57.6f;

    private const float SlotCellSize = 0.46f * CellSize;
    private const int SlotReach = 66;

    public static Vector2 PlayButton { get; } = new(120, 672);

    public static Vector2 Cell(float row, float column) =>
        new Vector2(270, 364.8f) + CellSize * new Vector2(column - 3.5f, row - 3.5f);

    public static Vector2 Slot(int slot) => new(270 + 177.6f * (slot - 1), 729.6f);

    extension(Machine screen)
    {
        public bool ShowsMenu => screen[PlayButton] is ( > 220, > 140, < 120);

        /// <summary>Nothing else writes in white along the bottom edge, whatever the window's size.</summary>
        public bool ShowsBanner => Area(new Vector2(0, screen.Height - 40), screen.Width, 40)
            .Count(point => screen[point] is ( > 230, > 230, > 230)) > 100;

        /// <summary>In the form of <see cref="PuzzleModel.Board"/>.</summary>
        public string Board => string.Join('/', Enumerable.Range(0, 8).Select(row => string.Concat(
            Enumerable.Range(0, 8).Select(column => screen.ShowsBlock(row, column) ? '#' : '.'))));

        /// <summary>Changes when the score does.</summary>
        public int ScorePicture => Area(new Vector2(210, 60), 120, 40).Aggregate(
            0, (hash, point) => HashCode.Combine(hash, screen[point].Red > 200));

        /// <summary>The shape in each slot, -1 for none; null while a piece is on the move.</summary>
        public int[]? Slots =>
            (screen.ShapeIn(0), screen.ShapeIn(1), screen.ShapeIn(2)) is ({ } a, { } b, { } c) ? [a, b, c] : null;

        /// <summary>It looks above the cell's middle, where a hint has its dot.</summary>
        public bool ShowsBlock(int row, int column) => screen[Cell(row - 0.15f, column)].Green > 170;

        private int? ShapeIn(int slot)
        {
            // A piece is dimmed when it fits nowhere, and once more when the game is over.
            var tray = Area(Slot(slot) - new Vector2(SlotReach), 2 * SlotReach, 2 * SlotReach);
            var threshold = Math.Max(40, tray.Max(point => screen[point].Green) / 2);
            var lit = tray.Where(IsLit).ToList();
            if (lit.Count == 0) return -1;
            var (min, max) = (lit.Aggregate(Vector2.Min), lit.Aggregate(Vector2.Max));
            if (Vector2.Distance((min + max) / 2, Slot(slot)) > 4) return null;

            var size = Vector2.Round((max - min) / SlotCellSize);
            var blocks = Area(Vector2.Zero, (int)size.X, (int)size.Y)
                .Where(cell => IsLit(Slot(slot) + SlotCellSize * (cell - (size - Vector2.One) / 2)))
                .Select(cell => ((int)cell.Y, (int)cell.X)).ToList();
            return PuzzleModel.Shapes.Index().Where(shape => shape.Item.SequenceEqual(blocks))
                .Select(shape => (int?)shape.Index).FirstOrDefault();

            bool IsLit(Vector2 point) => screen[point].Green > threshold;
        }
    }

    private static IEnumerable<Vector2> Area(Vector2 corner, int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => corner + new Vector2(i % width, i / width));
}
