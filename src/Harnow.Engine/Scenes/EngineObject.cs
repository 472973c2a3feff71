using System.Diagnostics.CodeAnalysis;

namespace Harnow.Engine;

/// <summary>A named thing that the engine owns: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    public override string ToString() => $"{Name} ({GetType().FullName})";
}

/// <summary>A reference can outlive what it points to; a destroyed object counts as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target) where T : EngineObject => target.Exists() ? target : null;
}
