namespace Harnow.Engine;

/// <summary>Red, green, blue and straight alpha, a byte each.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);

/// <summary>A set of up to 32 layers, a bit each.</summary>
public readonly record struct LayerMask(int Bits);

public readonly record struct Keyframe(float Time, float Value);

/// <summary>A value over time. Two curves are equal when their keyframes are.</summary>
public sealed record AnimationCurve(params Keyframe[] Keys)
{
    public bool Equals(AnimationCurve? other) => other is not null && Keys.SequenceEqual(other.Keys);

    public override int GetHashCode() => Keys.Length;
}
