namespace Harnow.Engine;

/// <summary>Lets its object fly and spin under gravity. It has a mass of one and collides with nothing.</summary>
public sealed class FallingBody : Component
{
    private const float Gravity = -9.81f;

    private Vector3 _velocity;
    private float _radiansPerSecond;

    public void AddImpulse(Vector2 impulse) => _velocity += new Vector3(impulse, 0);

    /// <summary>Only the part about the view axis shows in a flat picture.</summary>
    public void AddTorqueImpulse(Vector3 impulse) => _radiansPerSecond += impulse.Z;

    protected internal override void OnFrame()
    {
        _velocity.Y += Gravity * Time.Delta;
        Transform.Position += _velocity * Time.Delta;
        Transform.LocalAngle += float.RadiansToDegrees(_radiansPerSecond * Time.Delta);
    }
}
