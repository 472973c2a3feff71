using DravikSDK.Collections.Extensions;

namespace Harnow;

/// <summary>A look of the game and the scene that holds it.</summary>
public sealed record SkinDesc(string id, string sceneName);

/// <summary>A loader that waits four seconds in all for consent and remote values, then loads the skin.</summary>
public sealed class Preloader : Component
{
    public const string DEFAULT_SKIN_NAME = "default";

    private readonly FirebaseRemoteCachedValue<string> _usedSkin = new("skin_name", DEFAULT_SKIN_NAME);

    /// <summary>Must not be empty: the first one stands in for an unknown skin.</summary>
    public required SkinDesc[] skins { get; init; }

    protected override void OnFirstFrame() => StartRoutine(Start());

    private IEnumerator<Wait> Start()
    {
        var budget = new FrameTimeBudget(4);
        yield return budget.Until(Readiness.HasConsent);
        yield return budget.Until(Readiness.HasRemoteConfig);

        var skin = skins.FindOrNull(entry => entry.id == _usedSkin.Value) ?? skins[0];
        yield return Scenes.Load(skin.sceneName)
            ?? throw new InvalidOperationException($"No scene is named {skin.sceneName}.");
    }
}
