namespace DravikSDK.Actions;

/// <summary>Loads a scene in place of the active one.</summary>
public sealed class LoadSceneByName : Component
{
    public void Do(string sceneName)
    {
        if (Scenes.Load(sceneName) is null) Log.Error($"No scene is named {sceneName}.", this);
    }
}

/// <summary>Opens a link.</summary>
public sealed class ActionOpenURL : Component
{
    public required string url { get; init; }

    public void Do() => Sdk.Get<ILinkOpener>().Open(url);
}

/// <summary>Sets one bool parameter of an animator.</summary>
public sealed class ActionSetAnimatorBoolParam : Component
{
    public required Animator animator { get; init; }

    public required string variableName { get; init; }

    public void SetValue(bool value) => animator.SetBool(variableName, value);
}

/// <summary>Sets triggers of an animator.</summary>
public sealed class ActionSetAnimatorTrigger : Component
{
    public required Animator animator { get; init; }

    public void SetTrigger(string name) => animator.SetTrigger(name);
}

/// <summary>Plays a particle effect from its beginning.</summary>
public sealed class ActionPlayParticles : Component
{
    public ParticleEffect? vfx { get; init; }

    public void Do()
    {
        if (!vfx.Exists()) return;
        vfx.Clear();
        vfx.Play();
    }
}
