namespace Harnow.Engine;

/// <summary>
/// Position, turn and scale in the plane, with y pointing up. Depth is carried along but never scaled.
/// </summary>
public class Transform
{
    private Vector3 _localPosition;
    private Matrix3x2 _toWorld;
    private float _depth;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition + new Vector3(Origin, 0);
        set => Offset = value - new Vector3(Origin, 0);
    }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalAngle { get; set => Change(ref field, value); }

    public Vector3 Position
    {
        get
        {
            if (_isStale) Recompute();
            return new Vector3(_toWorld.Translation, _depth);
        }
        set => LocalPosition = Parent is { } parent
            ? new Vector3(parent.ToLocal(value.AsVector2()), value.Z - parent.Position.Z)
            : value;
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (_isStale) Recompute();
            return _toWorld;
        }
    }

    private protected Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>The point of the parent from which <see cref="Offset"/> counts.</summary>
    private protected virtual Vector2 Origin => default;

    private protected Vector3 Offset
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>A world point in this object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : default;

    // The children of a stale transform are stale already.
    internal void Invalidate()
    {
        if (_isStale) return;
        _isStale = true;
        foreach (var child in SceneObject.ChildList) child.Transform.Invalidate();
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    private void Recompute()
    {
        var position = LocalPosition;
        _toWorld = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (LocalAngle != 0) _toWorld *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
        _toWorld.Translation = position.AsVector2();
        _depth = position.Z;
        if (Parent is { } parent)
        {
            _toWorld *= parent.ToWorld;
            _depth += parent._depth;
        }

        _isStale = false;
    }
}
