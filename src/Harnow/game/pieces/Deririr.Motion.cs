/*
 * Runs the piece's movements as routines that all write to its transform. isBeingDragged settles
 * who may move it: OnDrag sets it and stops a running return, a flight gives up when it sees it,
 * and the drag loop lasts only while it holds. A turn changes only angles, so it may run beside
 * the others. The placement is tested again when a drag starts, when it stops and when a turn is
 * complete.
 */
namespace Harnow;

// How the piece moves: with the pointer, back to its slot, about itself, and out of the game.
public sealed partial class Deririr
{
    private const float StillPixels = 0.1f;
    private const float HesitationSeconds = 0.25f;
    private const float ApproachSeconds = 0.1f;
    private const float RotationSeconds = 0.35f;
    private const float FallSeconds = 2;
    private const int DragSortingLift = 10;

    private Grip _grip;
    private Routine? _drag;
    private Routine? _return;
    private Routine? _rotation;

    public bool isBeingDragged { get; private set; }

    /// <summary>Starts the drag, unless one is in progress.</summary>
    public void OnDrag()
    {
        if (isBeingDragged) return;
        isBeingDragged = true;
        // The lift is relative, so it must be taken back exactly once; the guards on
        // isBeingDragged here and in StopDrag keep the two in balance.
        SortingOrder += DragSortingLift;
        ValidateState();
        _return?.Stop();
        _drag = StartRoutine(Drag());
    }

    public void StopDrag()
    {
        if (!isBeingDragged) return;
        // Cleared before ValidateState, which recolours the cells only when the piece is not being
        // dragged.
        isBeingDragged = false;
        SortingOrder -= DragSortingLift;
        ValidateState();
        _drag?.Stop();
    }

    public Vector3 GetFollowMousePos() => _grip.PositionFor(Transform);

    public void FollowInput() =>
        Transform.Position = Camera.Main.ScreenToWorld(Pointer.Position) with { Z = originalPos.Z };

    public void MoveToSpawnPosition() => Transform.Position = originalSpawnPos;

    public void ReturnToSpawnPoint(float timeToReachOriginalPos)
    {
        // A call during a running flight is ignored, along with its duration.
        if (_return is not { IsRunning: true })
            _return = StartRoutine(DOOnReturnToSpawnPointRoutine(timeToReachOriginalPos, animated: true));
    }

    /// <summary>The flight into the slot. It ends early when the piece is picked up or destroyed.</summary>
    public IEnumerator<Wait> DOOnReturnToSpawnPointRoutine(float timeToReachOriginalPos, bool animated)
    {
        var (position, scale) = (Transform.Position, Transform.LocalScale);
        var slotScale = originalScale * DeririrSpawner.instance.scaleFactorOnSpawnPoint;
        // Without animation, or with a time of zero, the loop is skipped and nothing is divided by
        // zero.
        for (var elapsed = 0f; animated && elapsed < timeToReachOriginalPos;)
        {
            if (IsDestroyed || isBeingDragged) yield break;
            Transform.Position = Blend.Lerp(position, originalSpawnPos, elapsed / timeToReachOriginalPos);
            Transform.LocalScale = Blend.Lerp(scale, slotScale, elapsed / timeToReachOriginalPos);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        // The piece may have been picked up or destroyed during the last wait, after the check in
        // the loop, and must not be snapped into the slot then.
        if (animated && (IsDestroyed || isBeingDragged)) yield break;
        (Transform.Position, Transform.LocalScale) = (originalSpawnPos, slotScale);
    }

    /// <summary>In rotation mode, turns the piece a quarter clockwise.</summary>
    public void Rotate()
    {
        if (!rotationModeActive.Value) return;
        rotationUsed.Value = true;
        if (_rotation is not { IsRunning: true }) _rotation = StartRoutine(Turn());
    }

    /// <summary>Throws the cells up to fall out of the picture. From now on the piece cannot be picked up.</summary>
    public void PlayDestroyEffect()
    {
        foreach (var collider in SceneObject.GetAllInChildren<BoxCollider>()) collider.Enabled = false;
        // The slot is cleared only if it still refers to this piece, so a successor's entry
        // survives.
        if (assignedSpawnPoint?.assignedDeririr == this) assignedSpawnPoint.assignedDeririr = null;
        StartRoutine(FallAway());
    }

    private IEnumerator<Wait> Drag()
    {
        var (position, scale, pointer) = (Transform.Position, Transform.LocalScale, Pointer.Position);
        // Holds the piece still for about 0.25 s, or until the pointer is at least 0.1 away from
        // where it started.
        for (var t = 0f; t <= 1 && Vector2.Distance(pointer, Pointer.Position) < StillPixels;)
        {
            t += Time.Delta / HesitationSeconds;
            yield return Wait.EndOfFrame;
        }

        for (var t = 0f; isBeingDragged;)
        {
            Transform.Position = Blend.Lerp(position, GetFollowMousePos(), t);
            var next = t + Time.Delta / ApproachSeconds;
            // Looks one step ahead so that the scale ends exactly at full size: with frames of
            // 0.03 s, t runs 0, 0.3, 0.6, 0.9, and the fourth pass already sets originalScale.
            Transform.LocalScale = next >= 1 ? originalScale : Blend.Lerp(scale, originalScale, t);
            t = next;
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> Turn()
    {
        // Starting from the nearest quarter keeps small errors from adding up: 88 counts as 90,
        // passes 45 at half time and ends at 0.
        var from = MathF.Round(Transform.LocalAngle / 90) * 90;
        for (var timer = 0f; timer < RotationSeconds; timer += Time.Delta)
        {
            Transform.LocalAngle = from - 90 * timer / RotationSeconds;
            yield return Wait.Frame;
        }

        Transform.LocalAngle = from - 90;
        CompleteTurn();
        ValidateState();
    }

    private void CompleteTurn()
    {
        // Angles fall during a turn, so rounding down finishes one that OnDisable cuts short: from
        // 90, stopped at 45, it lands on 0.
        Transform.LocalAngle = MathF.Floor(Transform.LocalAngle / 90) * 90;
        // The light on a block always comes from above.
        foreach (var cell in deririrPieces) cell.Transform.Angle = 0;
    }

    private IEnumerator<Wait> FallAway()
    {
        foreach (var cell in deririrPieces)
        {
            var body = cell.SceneObject.Get<FallingBody>() ?? cell.SceneObject.Add(new FallingBody());
            body.AddImpulse(Vector2.UnitY * Chance.Range(2f, 5f));
            body.AddTorqueImpulse(Chance.InsideUnitSphere * 10);
        }

        // OnDestroy raises deririrDestroyed, so its listeners hear of this piece only after the
        // fall.
        yield return Wait.Seconds(FallSeconds);
        SceneObject.DestroyImmediately();
    }
}
