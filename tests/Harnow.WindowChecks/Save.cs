using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harnow.WindowChecks;

/// <summary>What outlives the process: the position, whether the next start resumes it, and the best score.</summary>
/// <param name="Slots">Null for a set that the game draws by chance and has not shown yet.</param>
internal sealed record Save(bool Resumes, string Board, string? Slots, int Score, int Best)
{
    public static Save None { get; } = new(false, "", "", 0, 0);

    public int[] Indexes() => Array.ConvertAll(Slots!.Split(','), int.Parse);

    public static Save ReadFrom(Machine machine)
    {
        try
        {
            var file = JsonNode.Parse(File.ReadAllText(Path.Combine(machine.DataFolder, "preferences.json")))!;
            var cells = Text("LAST_GRID_STATE").Replace(",", "").Replace('0', '.').Replace('1', '#');
            return new Save(
                Number("LOAD_GAME_STATE") != 0, string.Join('/', cells.Chunk(8).Select(row => new string(row))),
                Text("SPAWNED_DERIRIRS_STATE"), Number("LAST_SCORE"), Number("HIGHSCORE"));

            int Number(string key) => (int?)file["ints"]?[key] ?? 0;
            string Text(string key) => (string?)file["strings"]?[key] ?? "";
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            throw new CheckFailedException($"The save cannot be read: {exception.Message}");
        }
    }

    public PuzzleModel ToModel() => PuzzleModel.Resume(Board, Indexes(), Score);

    /// <summary>A set that was not shown may be any three pieces, and may have ended the game if none fits.</summary>
    public bool Describes(Save found) => Slots is not null
        ? found == this
        : found with { Resumes = true, Slots = null } == this && found.Indexes() is [>= 0, >= 0, >= 0]
            && (found.Resumes || found.ToModel().IsOver);
}
