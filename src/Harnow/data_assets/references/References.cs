using DravikSDK.Variables;

namespace DravikSDK.References;

public sealed class AnimationCurveReference : BaseReference<AnimationCurve?, AnimationCurveVariable>
{
    public AnimationCurveReference() { }
    public AnimationCurveReference(AnimationCurve? value) : base(value) { }
}

public sealed class AudioClipReference : BaseReference<AudioClip?, AudioClipVariable>
{
    public AudioClipReference() { }
    public AudioClipReference(AudioClip? value) : base(value) { }
}

public sealed class BoolReference : BaseReference<bool, BoolVariable>
{
    public BoolReference() { }
    public BoolReference(bool value) : base(value) { }
}

public sealed class ByteReference : BaseReference<byte, ByteVariable>
{
    public ByteReference() { }
    public ByteReference(byte value) : base(value) { }
}

public sealed class CharReference : BaseReference<char, CharVariable>
{
    public CharReference() { }
    public CharReference(char value) : base(value) { }
}

public sealed class Color32Reference : BaseReference<Color32, Color32Variable>
{
    public Color32Reference() { }
    public Color32Reference(Color32 value) : base(value) { }
}

public sealed class ColorReference : BaseReference<Color, ColorVariable>
{
    public ColorReference() { }
    public ColorReference(Color value) : base(value) { }
}

public sealed class DoubleReference : BaseReference<double, DoubleVariable>
{
    public DoubleReference() { }
    public DoubleReference(double value) : base(value) { }
}

public sealed class FloatReference : BaseReference<float, FloatVariable>
{
    public FloatReference() { }
    public FloatReference(float value) : base(value) { }
}

public sealed class IntReference : BaseReference<int, IntVariable>
{
    public IntReference() { }
    public IntReference(int value) : base(value) { }
}

public sealed class LayerMaskReference : BaseReference<LayerMask, LayerMaskVariable>
{
    public LayerMaskReference() { }
    public LayerMaskReference(LayerMask value) : base(value) { }
}

public sealed class LongReference : BaseReference<long, LongVariable>
{
    public LongReference() { }
    public LongReference(long value) : base(value) { }
}

public class ObjectReference : BaseReference<EngineObject?, ObjectVariable>
{
    public ObjectReference() { }
    public ObjectReference(EngineObject? value) : base(value) { }
}

public sealed class QuaternionReference : BaseReference<Quaternion, QuaternionVariable>
{
    public QuaternionReference() { }
    public QuaternionReference(Quaternion value) : base(value) { }
}

public sealed class SByteReference : BaseReference<sbyte, SByteVariable>
{
    public SByteReference() { }
    public SByteReference(sbyte value) : base(value) { }
}

public sealed class SceneObjectReference : BaseReference<SceneObject?, SceneObjectVariable>
{
    public SceneObjectReference() { }
    public SceneObjectReference(SceneObject? value) : base(value) { }
}

public sealed class SceneReference : BaseReference<SceneInfo?, SceneVariable>
{
    public SceneReference() { }
    public SceneReference(SceneInfo? value) : base(value) { }
}

public sealed class ShortReference : BaseReference<short, ShortVariable>
{
    public ShortReference() { }
    public ShortReference(short value) : base(value) { }
}

public sealed class StringReference : BaseReference<string?, StringVariable>
{
    public StringReference() { }
    public StringReference(string? value) : base(value) { }
}

public sealed class UIntReference : BaseReference<uint, UIntVariable>
{
    public UIntReference() { }
    public UIntReference(uint value) : base(value) { }
}

public sealed class ULongReference : BaseReference<ulong, ULongVariable>
{
    public ULongReference() { }
    public ULongReference(ulong value) : base(value) { }
}

public sealed class UShortReference : BaseReference<ushort, UShortVariable>
{
    public UShortReference() { }
    public UShortReference(ushort value) : base(value) { }
}

public sealed class Vector2Reference : BaseReference<Vector2, Vector2Variable>
{
    public Vector2Reference() { }
    public Vector2Reference(Vector2 value) : base(value) { }
}

public sealed class Vector3Reference : BaseReference<Vector3, Vector3Variable>
{
    public Vector3Reference() { }
    public Vector3Reference(Vector3 value) : base(value) { }
}

public sealed class Vector4Reference : BaseReference<Vector4, Vector4Variable>
{
    public Vector4Reference() { }
    public Vector4Reference(Vector4 value) : base(value) { }
}
