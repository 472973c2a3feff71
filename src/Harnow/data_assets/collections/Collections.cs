/*
 * Closes the generic Collection over concrete element types, giving each a named, non-generic
 * class. The classes add no members, so their behaviour comes wholly from Collection, and Type
 * reports the element type, such as int for IntCollection.
 */
using DravikSDK.Variables;

namespace DravikSDK.Collections;

public class AnimationCurveCollection : Collection<AnimationCurve?>;
public class AudioClipCollection : Collection<AudioClip?>;
public class BoolCollection : Collection<bool>;
/// <summary>
/// Untyped access does not convert numbers: assigning a boxed int 5 through BaseCollection throws,
/// while a boxed byte 5 is accepted.
/// </summary>
public class ByteCollection : Collection<byte>;
public class CharCollection : Collection<char>;
public class Color32Collection : Collection<Color32>;
public class ColorCollection : Collection<Color>;
public class DoubleCollection : Collection<double>;
public class FloatCollection : Collection<float>;
public class IntCollection : Collection<int>;
public class LongCollection : Collection<long>;
public class ObjectCollection : Collection<EngineObject?>;
public class QuaternionCollection : Collection<Quaternion>;
public class SByteCollection : Collection<sbyte>;
public class SceneObjectCollection : Collection<SceneObject?>;
public class SceneCollection : Collection<SceneInfo?>;
public class ShortCollection : Collection<short>;
public class StringCollection : Collection<string?>;
public class UIntCollection : Collection<uint>;
public class ULongCollection : Collection<ulong>;
public class UShortCollection : Collection<ushort>;
public class Vector2Collection : Collection<Vector2>;
public class Vector3Collection : Collection<Vector3>;
public class Vector4Collection : Collection<Vector4>;
