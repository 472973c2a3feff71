namespace Harnow;

/// <summary>Reports the assignment of an experiment to a callback and to the social network.</summary>
public sealed class ExperimentsController : Component
{
    private const int DelayFrames = 5;

    public static ExperimentsController? instance { get; private set; }

    /// <summary>Gets the experiment's name and its variant's identifier.</summary>
    public Action<(string Experiment, string? Variant)>? ExperimentSet { get; set; }

    private static ISocialSdk Social => Sdk.Get<ISocialSdk>();

    public void InvokeExperimentSetEvent<T>(Experiment<T> experiment) =>
        PostInvoke(() => ExperimentSet?.Invoke((experiment.experimentName, experiment.assignedVariant?.variantID)));

    public void PostInvoke(Action action) => StartRoutine(Delayed(action));

    /// <summary>Logs "experiment_set", whatever the name, as soon as the social network is ready.</summary>
    public void LogFacebookEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        StartRoutine(WaitFacebook(parameters));

    protected override void OnCreate()
    {
        if (instance.Exists()) SceneObject.Destroy();
        else instance = this;
    }

    private static IEnumerator<Wait> Delayed(Action action)
    {
        for (var frame = 0; frame < DelayFrames; frame++) yield return Wait.EndOfFrame;
        action();
    }

    private static IEnumerator<Wait> WaitFacebook(IReadOnlyDictionary<string, object> parameters)
    {
        yield return Wait.Until(() => Social.IsInitialized);
        Social.LogAppEvent("experiment_set", parameters);
        Log.Info($"#Exp: Log: experiment_set - inter_mins - {parameters.GetValueOrDefault("inter_mins")}");
    }
}
