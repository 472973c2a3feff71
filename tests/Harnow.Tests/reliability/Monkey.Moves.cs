using Harnow.Content;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

// Chance alone would hardly ever place a piece, so the monkey also aims.
internal sealed partial class Monkey
{
    private static int Blocks => Grid.instance.GridPieces.Count(cell => cell.isFilled);

    /// <summary>Drops a piece where it fits, or the bomb anywhere, if the board is within reach.</summary>
    /// <param name="isCalm">Whether the window is left alone meanwhile.</param>
    /// <returns>Whether a piece was placed outside the tutorial.</returns>
    private bool Move(bool isCalm)
    {
        if (!Watchdog.IsPlaying || Application.IsPaused || Booster.Exchange.Mode.Value) return false;
        if (Time.Scale == 0 && !random.OneIn(8)) return false;
        if (Booster.Bomb.Mode.Value)
        {
            app.DropBomb(random.Next(Side), random.Next(Side));
            return false;
        }

        if (isCalm && DeririrSpawner.instance.IsDelivering) app.FastForward(1.5f);
        if (!Watchdog.IsPlaying) return false;
        var pieces = DeririrSpawner.instance.SpawnedDeririrs.OfType<Deririr>().Where(IsPlayable).ToList();
        return pieces.Count > 0 && Drop(random.Pick(pieces), isCalm);
    }

    private static bool IsPlayable(Deririr piece) => piece.IsLive && (TutorialManager.IsShowing
        ? piece.assignedSpawnPoint == TutorialManager.Instance.currentShownTutorialStep.clickableSpawnPoint
        : piece.CanBePlacedOnGrid());

    private static Vector3 Middle(IEnumerable<Component> cells)
    {
        var (min, max) = Deririr.GetMinAndMaxPoints(cells.Select(cell => cell.SceneObject));
        return (min + max) / 2;
    }

    private bool Drop(Deririr piece, bool isCalm)
    {
        var (isLesson, interruptions, blocks) = (TutorialManager.IsShowing, _watchdog.Interruptions, Blocks);
        // A piece that may still be turning cannot be aimed for sure.
        var isSteady = !Booster.Rotation.Mode.Value && piece.Transform.LocalAngle % 90 == 0;
        var pointer = piece.originalSpawnPos;
        app.Point(pointer, isDown: true);
        var hasReachedBoard = Pointer.IsDown;
        for (var frame = 0; frame < 12; frame++) app.Point(pointer += Vector3.UnitY * 0.02f, isDown: true);
        if (!isCalm) Disturb();

        var target = isLesson ? [.. Grid.instance.GridPieces.Where(cell => cell.isTutorialFillable)]
            : piece.GetPossibleSolution();
        var isAimed = piece.Exists() && target.Count > 0;
        if (isAimed) pointer += Middle(target) - Middle(piece.deririrPieces);
        app.Point(pointer, isDown: true);
        app.Step();
        app.Point(pointer, isDown: false);

        if (piece.Exists())
        {
            var wasUndisturbed = isCalm && hasReachedBoard && interruptions == _watchdog.Interruptions;
            if (wasUndisturbed && isSteady && isAimed) Watchdog.Fail("a piece that fits cannot be placed");
            return false;
        }

        tally.Count(isLesson ? "drops in the tutorial" : "drops");
        if (!isLesson && Blocks < blocks + piece.deririrPieces.Length) tally.Count("line clears");
        return !isLesson;
    }
}
