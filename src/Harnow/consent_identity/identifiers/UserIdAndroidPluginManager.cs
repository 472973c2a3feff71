/*
 * Passes requests to the identifier plug-in and hands it this object to answer to. The plug-in
 * calls the Submit methods, and each raises the event of the same kind for the getters. All
 * getters should share the one component from instance, because an answer reaches only the
 * subscribers of the component that asked.
 */
using System.Runtime.CompilerServices;

namespace Harnow;

/// <summary>The bridge to the identifier plug-in: it makes the calls and turns the answers into events.</summary>
public sealed class UserIdAndroidPluginManager : Component, IIdentifierBridge
{
    private static UserIdAndroidPluginManager? _instance;

    public event Action<string>? OnSubmitGaid;

    public event Action<string>? OnSubmitGaidError;

    public event Action<string>? OnSubmitAppSetId;

    public event Action<string>? OnSubmitAppSetIdError;

    public event Action<string>? OnSubmitPelltoroData;

    public event Action<string>? OnSubmitPelltoroError;

    /// <summary>
    /// Takes the stored component, then one already in the scene, and creates one only when both
    /// give null.
    /// </summary>
    public static UserIdAndroidPluginManager instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<UserIdAndroidPluginManager>() ?? Create();

    private static IIdentifierPlugin DefaultPlugin => Sdk.Get<IIdentifierPlugin>();

    public void GetGaid() => DefaultPlugin.GetGaid(this);

    public void GetAppSetId() => DefaultPlugin.GetAppSetId(this);

    public void GetValue(string key) => DefaultPlugin.GetValue(this, key);

    /// <summary>
    /// An answer that comes while nobody is subscribed is dropped, so a getter has to subscribe
    /// before it asks.
    /// </summary>
    public void SubmitGaid(string value) => OnSubmitGaid?.Invoke(value);

    public void SubmitGaidError(string errorMessage) => OnSubmitGaidError?.Invoke(errorMessage);

    public void SubmitAppSetId(string value) => OnSubmitAppSetId?.Invoke(value);

    public void SubmitAppSetIdError(string errorMessage) => OnSubmitAppSetIdError?.Invoke(errorMessage);

    public void SubmitPelltoroData(string value) => OnSubmitPelltoroData?.Invoke(value);

    public void SubmitPelltoroError(string error) => OnSubmitPelltoroError?.Invoke(error);

    private static UserIdAndroidPluginManager Create()
    {
        var host = new SceneObject(nameof(UserIdAndroidPluginManager));
        host.Name += "_" + RuntimeHelpers.GetHashCode(host);
        // The getters subscribe once, in their constructors, so the host has to outlive a change
        // of scene.
        host.KeepAcrossLoads();
        return host.Add(new UserIdAndroidPluginManager());
    }
}
