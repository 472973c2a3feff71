namespace DravikSDK.Extensions;

/// <summary>Reads a rotation as four numbers.</summary>
public static class QuaternionExtensions
{
    public static Vector4 ToVector4(this Quaternion rotation) => rotation.AsVector4();
}

/// <summary>Reads four numbers as a rotation.</summary>
public static class Vector4Extensions
{
    public static Quaternion ToQuaternion(this Vector4 vector) => vector.AsQuaternion();
}
