/*
 * Plays turns on a Rig and files the cost of the frames under what the player was doing. The four
 * lists grow with each PlayOne, and FrameReport reads them once its turns are over.
 */
namespace Harnow.Benchmarks;

/// <summary>Repeats one turn on a half-full board: a rest, a drag all over it, and a drop that clears.</summary>
internal sealed class Rounds(Rig rig)
{
    private const int DragFrames = 240;

    public List<FrameCost> Resting { get; } = [];

    public List<FrameCost> Dragging { get; } = [];

    public List<FrameCost> Releases { get; } = [];

    public List<FrameCost> Clearing { get; } = [];

    public void PlayOne()
    {
        Grid.instance.SetGridByConfiguration(Position.Board);
        DeririrSpawner.instance.SetSpawnedDeririrsByConfiguration(Position.SquareBarAndEll);
        // These 180 frames go unrecorded, so what setting the position stirs up stays out of the
        // resting figures.
        rig.Run(seconds: 3);
        Resting.AddRange(rig.Run(seconds: 1));

        var piece = DeririrSpawner.instance.SpawnedDeririrs[0]!;
        var gap = Grid.instance.Transform.Position;
        rig.Point(piece.Transform.Position, isDown: true);
        // Read only after the press, once the piece is held. If the piece is to follow 2 units
        // above its place, the pointer has to aim 2 units below the gap.
        var pointerAtGap = gap - (piece.GetFollowMousePos() - piece.Transform.Position);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            var turn = MathF.Tau * frame / DragFrames;
            // The offset is zero at frame 0 and again at frame 240, so the path of 241 frames
            // starts and ends at the gap and strays at most 2 units along either axis.
            var offset = 2 * new Vector3(MathF.Sin(3 * turn), MathF.Sin(2 * turn), 0);
            Dragging.Add(rig.Point(pointerAtGap + offset, isDown: true));
        }

        rig.Frame();
        Releases.Add(rig.Point(pointerAtGap, isDown: false));
        // Position.Board fills the first cell of this row, so it can only be empty here if the
        // drop cleared the line.
        if (Grid.instance.rows[3].gridPieces[0].isFilled) throw new InvalidOperationException("No line was cleared.");
        Clearing.AddRange(rig.Run(seconds: 1));
    }
}
