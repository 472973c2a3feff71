namespace Harnow.Engine;

/// <summary>A sound that audio sources play.</summary>
public sealed class AudioClip : EngineObject;
