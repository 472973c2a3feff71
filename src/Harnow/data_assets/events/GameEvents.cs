/*
 * Closes the event base classes over concrete value types, giving each a named, non-generic class.
 * All behaviour is inherited: Raise with a value calls typed listeners, plain listeners, typed
 * callbacks and plain callbacks, in that order.
 */
namespace DravikSDK.Events.Game_Events;

public sealed class GameEvent : GameEventBase;

public sealed class AudioClipGameEvent : GameEventBase<AudioClip?>;
/// <summary>
/// Calling the inherited Raise without a value reaches only the subscribers that take none; an
/// Action&lt;bool&gt; hears nothing.
/// </summary>
public sealed class BoolGameEvent : GameEventBase<bool>;
public sealed class ByteGameEvent : GameEventBase<byte>;
public sealed class CharGameEvent : GameEventBase<char>;
public sealed class DoubleGameEvent : GameEventBase<double>;
public sealed class FloatGameEvent : GameEventBase<float>;
public sealed class IntGameEvent : GameEventBase<int>;
public sealed class LongGameEvent : GameEventBase<long>;
public class ObjectGameEvent : GameEventBase<EngineObject?>;
public sealed class QuaternionGameEvent : GameEventBase<Quaternion>;
public sealed class SByteGameEvent : GameEventBase<sbyte>;
public sealed class SceneObjectGameEvent : GameEventBase<SceneObject?>;
public sealed class ShortGameEvent : GameEventBase<short>;
public sealed class StringGameEvent : GameEventBase<string>;
public sealed class UIntGameEvent : GameEventBase<uint>;
public sealed class ULongGameEvent : GameEventBase<ulong>;
public sealed class UShortGameEvent : GameEventBase<ushort>;
public sealed class Vector2GameEvent : GameEventBase<Vector2>;
public sealed class Vector3GameEvent : GameEventBase<Vector3>;
public sealed class Vector4GameEvent : GameEventBase<Vector4>;
