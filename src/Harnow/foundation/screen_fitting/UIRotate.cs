namespace Harnow;

/// <summary>Spins its object, also while the game is paused.</summary>
public sealed class UIRotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; init; } = -20;

    protected override void OnFrame() =>
        Transform.LocalAngle = (Transform.LocalAngle + speed * Time.UnscaledDelta) % 360;
}
