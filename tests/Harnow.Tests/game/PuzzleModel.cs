using System.Text.Json;
using Harnow.Content;

namespace Harnow.Tests;

/// <summary>The rules on a plain integer grid. It shares the shapes' file with the game, and no code.</summary>
public sealed class PuzzleModel
{
    private const int Side = 8;

    private static readonly int[] BonusByLines = [0, 10, 30, 60, 100, 150, 240];

    private readonly int[,] _grid = new int[Side, Side];
    private readonly (int Row, int Column)[]?[] _slots = new (int, int)[]?[3];
    private int _streak;
    private bool _hasClearedWithThisSet;

    public static IReadOnlyList<(int Row, int Column)[]> Shapes { get; } = ReadShapes();

    public int Score { get; private set; }

    public int LinesCleared { get; private set; }

    public bool NeedsPieces => _slots.All(shape => shape is null);

    public bool IsOver => !NeedsPieces && !Moves.Any(Fits);

    public string Board =>
        string.Join('/', All.Select(row => string.Concat(All.Select(column => ".#"[_grid[row, column]]))));

    /// <summary>Every offered piece on every cell, whether it fits there or not.</summary>
    public IEnumerable<Move> Moves =>
        from slot in Enumerable.Range(0, _slots.Length)
        where _slots[slot] is not null
        from row in All
        from column in All
        select new Move(slot, row, column);

    private static IEnumerable<int> All => Enumerable.Range(0, Side);

    /// <summary>A saved game, with a board in the form of <see cref="Board"/>. No streak is saved.</summary>
    public static PuzzleModel Resume(string board, int[] shapeIndexes, int score)
    {
        var model = new PuzzleModel { Score = score };
        foreach (var (i, mark) in board.Replace("/", "").Index()) model._grid[i / Side, i % Side] = mark == '#' ? 1 : 0;
        model.Offer(shapeIndexes);
        return model;
    }

    public void Offer(IEnumerable<int> shapeIndexes)
    {
        foreach (var (slot, index) in shapeIndexes.Index()) _slots[slot] = Shapes.ElementAtOrDefault(index);
        if (!_hasClearedWithThisSet) _streak = 0;
        _hasClearedWithThisSet = false;
    }

    public bool Fits(Move move) =>
        CellsOf(move).All(cell => cell is { Row: < Side, Column: < Side } && _grid[cell.Row, cell.Column] == 0);

    /// <summary>How full the lines are that a fitting move adds to; a player who maximises it clears often.</summary>
    public int Promise(Move move) =>
        CellsOf(move).Sum(cell => All.Sum(i => _grid[cell.Row, i] + _grid[i, cell.Column]));

    /// <summary>A move that does not fit changes nothing.</summary>
    public void Play(Move move)
    {
        if (!Fits(move)) return;
        foreach (var (row, column) in CellsOf(move)) _grid[row, column] = 1;
        Score += _slots[move.Slot]!.Length;
        _slots[move.Slot] = null;

        var rows = All.Where(row => All.All(column => _grid[row, column] == 1)).ToList();
        var columns = All.Where(column => All.All(row => _grid[row, column] == 1)).ToList();
        foreach (var i in All)
        {
            foreach (var row in rows) _grid[row, i] = 0;
            foreach (var column in columns) _grid[i, column] = 0;
        }

        var lines = rows.Count + columns.Count;
        if (lines == 0) return;
        LinesCleared += lines;
        _hasClearedWithThisSet = true;
        Score += BonusByLines[lines] + 5 * ++_streak;
    }

    /// <summary>Turns a piece a quarter clockwise.</summary>
    public void Rotate(int slot)
    {
        var bottom = _slots[slot]!.Max(cell => cell.Row);
        _slots[slot] = [.. _slots[slot]!.Select(cell => (cell.Column, bottom - cell.Row))];
    }

    /// <returns>Whether the bomb hit anything.</returns>
    public bool Bomb(int row, int column)
    {
        var blocks = ClearAround(row, column, reach: 1);
        Score += blocks;
        return blocks > 0;
    }

    public void Revive() => ClearAround(3, 3, reach: 2);

    private int ClearAround(int centerRow, int centerColumn, int reach)
    {
        var blocks = 0;
        foreach (var row in All.Where(row => Math.Abs(row - centerRow) <= reach))
        {
            foreach (var column in All.Where(column => Math.Abs(column - centerColumn) <= reach))
                (blocks, _grid[row, column]) = (blocks + _grid[row, column], 0);
        }

        return blocks;
    }

    private static List<(int, int)[]> ReadShapes()
    {
        using var json = JsonDocument.Parse(typeof(GameContent).Assembly.GetManifestResourceStream("pieces.json")!);
        return
        [
            .. json.RootElement.EnumerateArray().Select(piece => (
                from row in piece.GetProperty("rows").EnumerateArray().Index()
                from mark in row.Item.GetString()!.Index()
                where mark.Item == '#'
                select (row.Index, mark.Index)).ToArray()),
        ];
    }

    private IEnumerable<(int Row, int Column)> CellsOf(Move move) =>
        _slots[move.Slot]!.Select(cell => (cell.Row + move.Row, cell.Column + move.Column));

    /// <summary>A slot's piece with the top left of its outline on a cell.</summary>
    public readonly record struct Move(int Slot, int Row, int Column);
}
