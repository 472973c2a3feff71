namespace RORid.Extentions;

/// <summary>Turning and moving in the plane, in degrees. A body is the component that moves its object.</summary>
public static partial class MotionExt
{
    private const float SameRotation = 0.999999f;
    private const float SamePlace = 0.00001f;

    public static Vector2 Rotate(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Turns the transform's up towards the target, by the shorter way.</summary>
    public static void LookAt2D(this Transform transform, Vector3 target, float maxDegrees)
    {
        var turn = MathF.IEEERemainder(AngleOf(target - transform.Position) - 90 - transform.Angle, 360);
        var isThere = MathF.Cos(float.DegreesToRadians(turn / 2)) > SameRotation;
        transform.Angle += isThere ? turn : turn.Clamp(-maxDegrees, maxDegrees);
    }

    /// <summary>Turns the transform's down along the direction.</summary>
    public static void LookRotation2D(this Transform transform, Vector3 direction) =>
        transform.Angle = TurnInPlane(LookRotation(direction, Vector3.UnitZ));

    /// <summary>Turns the body's right towards the target.</summary>
    public static void LookAt2D(this Component body, Vector3 target) =>
        body.Transform.Angle = body.Transform.LookAt2D_Angle(target with { Z = body.Transform.Position.Z });

    public static float LookAt2D_Angle(this Transform transform, Vector3 point) => AngleOf(point - transform.Position);

    /// <summary>From 0 to 360: the turn in the plane of a look at the target that keeps the body's up.</summary>
    public static float LookAt2D_Angle(this Component body, Vector3 target) =>
        TurnInPlane(LookRotation(target - body.Transform.Position, UpOf(body.Transform)));

    /// <summary>How far the transform would have to turn to face the target on the level.</summary>
    public static float AngleToLookAt(this Transform transform, Vector3 target)
    {
        var look = LookRotation((target - transform.Position) with { Y = 0 }, UpOf(transform));
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(transform.Angle));
        var cosine = MathF.Abs(Quaternion.Dot(rotation, look));
        return cosine > SameRotation ? 0 : float.RadiansToDegrees(2 * MathF.Acos(cosine));
    }

    public static void Translate(this Component body, Vector2 offset) =>
        body.Transform.Position += new Vector3(offset, 0);

    private static float AngleOf(Vector3 direction) =>
        direction.Length() < SamePlace ? 0 : float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    private static Vector3 UpOf(Transform transform) => new(Vector2.UnitY.Rotate(transform.Angle), 0);

    private static float TurnInPlane(Quaternion rotation) =>
        (float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W)) + 360) % 360;

    // The class library's forward is the negative z axis.
    private static Quaternion LookRotation(Vector3 forward, Vector3 up) =>
        Vector3.Cross(up, forward).Length() < SamePlace
            ? Quaternion.Identity
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -forward, up));
}
