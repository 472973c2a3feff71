namespace DravikSDK.Variables;

public class AnimationCurveVariable : BaseVariable<AnimationCurve?, AnimationCurveEvent>;
public sealed class BoolVariable : BaseVariable<bool, BoolEvent>;
public sealed class CharVariable : BaseVariable<char, CharEvent>;
public class Color32Variable : BaseVariable<Color32, Color32Event>;
public class ColorVariable : BaseVariable<Color, ColorEvent>;
public class LayerMaskVariable : BaseVariable<LayerMask, LayerMaskEvent>;
public sealed class QuaternionVariable : BaseVariable<Quaternion, QuaternionEvent>;
public sealed class StringVariable : BaseVariable<string?, StringEvent>;

/// <summary>Tells tools that it is read-only; only its flag refuses a write.</summary>
public sealed class SceneVariable : BaseVariable<SceneInfo?, SceneInfoEvent>
{
    public override bool ReadOnly => true;
}

/// <summary>A variable that holds an asset or a scene object. A destroyed one equals none.</summary>
public abstract class EngineObjectVariable<T, TEvent> : BaseVariable<T?, TEvent>
    where T : EngineObject where TEvent : VymarEvent<T?>, new()
{
    protected override bool AreValuesEqual(T? a, T? b) => a.OrNull() == b.OrNull();
}

public class AudioClipVariable : EngineObjectVariable<AudioClip, AudioClipEvent>;
public class ObjectVariable : EngineObjectVariable<EngineObject, ObjectEvent>;
public sealed class SceneObjectVariable : EngineObjectVariable<SceneObject, SceneObjectEvent>;
public sealed class SpriteVariable : EngineObjectVariable<Sprite, SpriteEvent>;

// Vectors compare with their operator, for which a NaN component equals nothing.
public sealed class Vector2Variable : BaseVariable<Vector2, Vector2Event>
{
    protected override bool AreValuesEqual(Vector2 a, Vector2 b) => a == b;
}

public sealed class Vector3Variable : BaseVariable<Vector3, Vector3Event>
{
    protected override bool AreValuesEqual(Vector3 a, Vector3 b) => a == b;
}

public sealed class Vector4Variable : BaseVariable<Vector4, Vector4Event>
{
    protected override bool AreValuesEqual(Vector4 a, Vector4 b) => a == b;
}
