namespace DravikSDK.Variables;

/// <summary>Names a scene and its place in the build order.</summary>
public sealed class SceneInfo
{
    public string SceneName { get; init; } = "";

    public int SceneIndex { get; internal set; } = -1;

    public bool IsSceneEnabled { get; internal set; }

    public bool IsSceneInBuildSettings => SceneIndex != -1;
}
