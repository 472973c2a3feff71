using DravikSDK.Events.Game_Events;
using DravikSDK.Events.Responses;

namespace DravikSDK.Events.Listeners;

public sealed class GameEventListener : BaseGameEventListener<GameEventBase, VymarEvent>;

public sealed class AudioClipGameEventListener
    : BaseGameEventListener<AudioClip?, AudioClipGameEvent, AudioClipVymarEvent>;
public sealed class BoolGameEventListener : BaseGameEventListener<bool, BoolGameEvent, BoolVymarEvent>;
public sealed class ByteGameEventListener : BaseGameEventListener<byte, ByteGameEvent, ByteVymarEvent>;
public sealed class CharGameEventListener : BaseGameEventListener<char, CharGameEvent, CharVymarEvent>;
public sealed class DoubleGameEventListener : BaseGameEventListener<double, DoubleGameEvent, DoubleVymarEvent>;
public sealed class FloatGameEventListener : BaseGameEventListener<float, FloatGameEvent, FloatVymarEvent>;
public sealed class IntGameEventListener : BaseGameEventListener<int, IntGameEvent, IntVymarEvent>;
public sealed class LongGameEventListener : BaseGameEventListener<long, LongGameEvent, LongVymarEvent>;
public class ObjectGameEventListener : BaseGameEventListener<EngineObject?, ObjectGameEvent, ObjectVymarEvent>;
public sealed class QuaternionGameEventListener
    : BaseGameEventListener<Quaternion, QuaternionGameEvent, QuaternionVymarEvent>;
public sealed class SByteGameEventListener : BaseGameEventListener<sbyte, SByteGameEvent, SByteVymarEvent>;
public sealed class SceneObjectGameEventListener
    : BaseGameEventListener<SceneObject?, SceneObjectGameEvent, SceneObjectVymarEvent>;
public sealed class ShortGameEventListener : BaseGameEventListener<short, ShortGameEvent, ShortVymarEvent>;
public sealed class StringGameEventListener : BaseGameEventListener<string, StringGameEvent, StringVymarEvent>;
public sealed class UIntGameEventListener : BaseGameEventListener<uint, UIntGameEvent, UIntVymarEvent>;
public sealed class ULongGameEventListener : BaseGameEventListener<ulong, ULongGameEvent, ULongVymarEvent>;
public sealed class UShortGameEventListener : BaseGameEventListener<ushort, UShortGameEvent, UShortVymarEvent>;
public sealed class Vector2GameEventListener : BaseGameEventListener<Vector2, Vector2GameEvent, Vector2VymarEvent>;
public sealed class Vector3GameEventListener : BaseGameEventListener<Vector3, Vector3GameEvent, Vector3VymarEvent>;
public sealed class Vector4GameEventListener : BaseGameEventListener<Vector4, Vector4GameEvent, Vector4VymarEvent>;
