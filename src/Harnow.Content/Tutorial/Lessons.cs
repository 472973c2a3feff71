using System.Text.Json;

namespace Harnow.Content;

/// <summary>
/// The tutorials, from tutorials.json. On a board, # is a block, and 1, 2 and 3 mark where the piece of that slot
/// goes. The pieces are played from left to right.
/// </summary>
internal static class Lessons
{
    /// <param name="addPraise">Makes the completion graphic of the tutorial with a given name.</param>
    public static TutorialSettings[] Read(DeririrSpawnPoint[] slots, Func<string, OnCompletedGraphic> addPraise)
    {
        using var json = JsonDocument.Parse(Embedded.Text("tutorials.json"));
        return [.. json.RootElement.EnumerateArray().Select(ReadLesson)];

        TutorialSettings ReadLesson(JsonElement lesson)
        {
            var name = lesson.GetProperty("name").GetString()!;
            var board = string.Concat(lesson.GetProperty("board").EnumerateArray());
            var pieces = lesson.GetProperty("pieces").EnumerateArray().Select(piece => piece.GetString()).ToArray();
            var steps =
                from slot in slots.Index()
                where pieces[slot.Index] is not null
                select StepOf(slot.Item, Marked(board, (char)('1' + slot.Index)));
            var templates = Array.ConvertAll(pieces, piece => piece is null ? null : Pieces.Named(piece));
            return new(name, templates, Marked(board, '#'), [.. steps], addPraise(name));
        }
    }

    /// <summary>The world positions of the marked cells.</summary>
    public static List<Vector2> Centers(this InspectorGrid grid) =>
        [.. grid.enabledBools.Index().Where(cell => cell.Item).Select(cell => Board.CellCenter(cell.Index))];

    private static InspectorGrid Marked(string board, char mark) =>
        new(Board.Side, Board.Side, [.. board.Select(cell => cell == mark)]);

    // The hand goes where the pointer has to go: below the cells, because a dragged piece floats above it.
    private static TutorialStep StepOf(DeririrSpawnPoint slot, InspectorGrid target)
    {
        var cells = target.Centers();
        var (min, max) = (cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));
        var end = new Vector2((min.X + max.X) / 2, min.Y - Grip.FingerClearance);
        return new(slot.Transform.Position.AsVector2(), end, slot, target);
    }
}
