using System.Text.Json;

namespace Harnow.Content;

/// <summary>The templates of pieces.json. Saved games store their indexes: only ever append to that file.</summary>
internal static class Pieces
{
    /// <summary>So small that a piece released with the pointer still on its slot's centre reaches no cell.</summary>
    public const float Reach = 0.32f;

    public static DeririrsSkin Skin { get; } = DataAsset.Load(new DeririrsSkin { Name = "Aqua", Deririrs = Read() });

    public static Template<Deririr> Named(string name) => Skin.Deririrs.First(template => template?.Name == name)!;

    /// <summary>Adds one block, at a place counted in board steps.</summary>
    public static DeririrPiece AddCell(SceneObject piece, float x, float y)
    {
        var cell = piece.AddChild("Block").At(x * Board.Step, y * Board.Step);
        return cell.Add(new DeririrPiece
        {
            pieceSizeX = Reach,
            pieceSizeY = Reach,
            coll = cell.Add(new BoxCollider { Size = new Vector2(Board.Step) }),
            sr = cell.AddSprite(Art.Get("block"), Board.Step, Board.Step, Layers.Pieces),
        });
    }

    private static List<Template<Deririr>?> Read()
    {
        using var json = JsonDocument.Parse(Embedded.Text("pieces.json"));
        return
        [
            .. json.RootElement.EnumerateArray().Select(piece => TemplateOf(
                piece.GetProperty("name").GetString()!,
                [.. piece.GetProperty("rows").EnumerateArray().Select(row => row.GetString()!)])),
        ];
    }

    private static Template<Deririr> TemplateOf(string name, string[] rows) => new(name, piece =>
    {
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, _) in row.Index().Where(mark => mark.Item == '#'))
                AddCell(piece, x - (row.Length - 1) / 2f, (rows.Length - 1) / 2f - y);
        }

        var offered = piece.Add(new Deririr
        {
            gridChanged = GameAssets.GridChanged,
            deririrDestroyed = GameAssets.DeririrDestroyed,
            rotationModeActive = GameAssets.RotationModeActive,
            rotationUsed = GameAssets.RotationUsed,
        });
        piece.Add(new FadeInOnArrival(offered));
        return offered;
    });
}
