/*
 * Moves the bomb with two routines, a drag and a return flight, of which only one may write the
 * position at a time. The first OnDrag call stops a return and starts the drag; later calls only
 * refresh the aim. ReturnToSpawnPoint ends the drag before it flies back.
 */
namespace Harnow;

// How the bomb moves: with the pointer, and back to its place.
public sealed partial class BombBoosterView
{
    private const float ApproachSeconds = 0.1f;

    private Vector3 _originalSpawnPos;
    private Vector3 _originalScale;
    private Grip _grip;
    private Routine? _drag;
    private Routine? _return;

    public bool isBeingDragged { get; private set; }

    private bool IsReturning => _return is { IsRunning: true };

    /// <summary>One frame of a drag. Call <see cref="FindGridPiecesToRemove"/> first.</summary>
    public void OnDrag()
    {
        if (isBeingDragged)
        {
            UpdateAim();
            return;
        }

        isBeingDragged = true;
        ToggleAim(true);
        // A return still in flight would pull the bomb away from the pointer.
        _return?.Stop();
        _drag = StartRoutine(Drag());
        isTutorialActive.Invoke(false);
    }

    public void StopDrag()
    {
        // Makes repeated calls harmless, as placing, returning and disabling can each end the same
        // drag.
        if (!isBeingDragged) return;
        isBeingDragged = false;
        ToggleAim(false);
        _drag?.Stop();
    }

    public Vector3 GetFollowMousePos() => _grip.PositionFor(Transform);

    public void ReturnToSpawnPoint(float timeToReachOriginalPos)
    {
        // A second request leaves the running flight and its duration unchanged.
        if (IsReturning)
        {
            Log.Warning("OnReturnToSpawnPointRoutine is already running!");
            return;
        }

        StopDrag();
        _return = StartRoutine(FlyTo(() => _originalSpawnPos, timeToReachOriginalPos));
    }

    private IEnumerator<Wait> Drag()
    {
        // The short approach avoids a jump to the pointer; from then on the bomb follows it
        // exactly.
        yield return Wait.For(FlyTo(GetFollowMousePos, ApproachSeconds));
        while (true)
        {
            Transform.Position = GetFollowMousePos();
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> FlyTo(Func<Vector3> target, float seconds)
    {
        // The start is read once, but the target anew at each step, so at progress 1 the bomb
        // meets even a moving pointer. A scale going from 0.5 to 1 is 0.75 at progress 0.5.
        var (position, scale) = (Transform.Position, Transform.LocalScale);
        return Glide.Over(seconds, t =>
        {
            Transform.Position = Vector3.Lerp(position, target(), t);
            Transform.LocalScale = Vector3.Lerp(scale, _originalScale, t);
        });
    }
}
