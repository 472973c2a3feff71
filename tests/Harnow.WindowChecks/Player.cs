namespace Harnow.WindowChecks;

/// <summary>Plays one run of the game by eye and pointer, and keeps its own account of what was current when.</summary>
internal sealed class Player(Game game, Machine machine, Save start)
{
    // How far below a piece's lowest row the pointer holds it.
    private const float Clearance = 110.4f;

    // Each position from the moment that it may have been current, with the time at which the screen proved it.
    private readonly List<(Save Save, TimeSpan? SeenAt)> _history = [(start, TimeSpan.Zero)];
    private PuzzleModel _model = new();

    public Save Current => _history[^1].Save;

    /// <summary>The game must come up with the save that it was started on, or with the menu.</summary>
    public void Begin()
    {
        if (start.Resumes)
        {
            _model = start.ToModel();
            // A save can hold a set that fits nowhere, from just before the game noticed.
            if (_model.NeedsPieces) Expect(start with { Slots = null });
            else if (_model.IsOver) Expect(start with { Resumes = false });
        }
        else
        {
            game.Await("the menu is shown", () => machine.ShowsMenu);
            Expect(new Save(true, _model.Board, null, 0, start.Best));
            machine.MoveTo(Sight.PlayButton);
            machine.Press();
            machine.Release();
        }

        AwaitPosition();
    }

    /// <summary>Makes a move, sloppy enough to lose a game now and then, and waits for all that follows it.</summary>
    public void Move(Action? onReleased = null)
    {
        var move = _model.Moves.Where(_model.Fits).MaxBy(move => _model.Promise(move) + Random.Shared.Next(16));
        Hold(move);

        var slots = Current.Indexes();
        slots[move.Slot] = -1;
        _model.Play(move);
        var oldScore = machine.ScorePicture;
        Expect(new Save(
            !_model.IsOver, _model.Board, string.Join(',', slots), _model.Score, Math.Max(Current.Best, _model.Score)));
        var moved = _history.Count - 1;
        if (_model.NeedsPieces) Expect(Current with { Slots = null });

        machine.Release();
        onReleased?.Invoke();
        game.Await("the score changes", () => machine.ScorePicture != oldScore);
        _history[moved] = (_history[moved].Save, Check.Now);
        AwaitPosition();
    }

    /// <returns>For how long a save had been out of date at some moment, or null if it was never current.</returns>
    public TimeSpan? AgeOf(Save found, TimeSpan moment)
    {
        var index = _history.FindLastIndex(entry => entry.Save.Describes(found));
        if (index < 0) return null;
        return _history.Skip(index + 1).Select(later => moment - later.SeenAt).Append(TimeSpan.Zero).Max();
    }

    private void Expect(Save save) => _history.Add((save, null));

    private void Hold(PuzzleModel.Move move)
    {
        var shape = PuzzleModel.Shapes[Current.Indexes()[move.Slot]];
        var underside = Sight.Cell(
            move.Row + shape.Max(cell => cell.Row), move.Column + shape.Max(cell => cell.Column) / 2f);
        machine.MoveTo(Sight.Slot(move.Slot));
        machine.Press();
        machine.MoveTo(underside + new Vector2(0, Clearance));

        // On its way the piece can brush those cells; it has arrived when it stays on them.
        var looks = 0;
        game.Await("the piece is over its cells", () =>
            (looks = shape.All(cell => machine.ShowsBlock(move.Row + cell.Row, move.Column + cell.Column))
                ? looks + 1 : 0) > 20);
    }

    private void AwaitPosition()
    {
        if (Current.Slots is null) AwaitNewSet();
        if (!Current.Resumes) return;
        game.Await($"the screen shows {Current}", () =>
            machine.Board == Current.Board && machine.Slots?.SequenceEqual(Current.Indexes()) == true);
    }

    private void AwaitNewSet()
    {
        int[]? set = null;
        game.Await("a new set is shown", () => (set = machine.Slots) is [>= 0, >= 0, >= 0]);
        _model.Offer(set!);
        _history[^1] = (Current with { Slots = string.Join(',', set!) }, Check.Now);
        if (_model.IsOver) Expect(Current with { Resumes = false });
    }
}
