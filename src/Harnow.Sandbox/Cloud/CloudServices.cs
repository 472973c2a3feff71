/*
 * Answers the cloud SDK's dependency check and, once asked to, writes each uncaught exception to a
 * file as one line of JSON.
 */
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The dependency check of the cloud services ("cloud"), and their crash reports.</summary>
internal sealed class CloudServices : ICloudSdk
{
    private static readonly Service Check = new("cloud") { NeedsNetwork = false };

    private readonly LineFile _crashes = SandboxFolder.Lines("crashes.jsonl");

    /// <summary>
    /// A failing service gives UnavailableOther as the task's result, so callers must look at the
    /// status.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        Check.AnswerAsync(() => DependencyStatus.Available, () => DependencyStatus.UnavailableOther);

    public void ReportUncaughtExceptionsAsFatal()
    {
        // Removing the handler first keeps a single subscription however often this is called, so
        // a crash is written once.
        Log.Uncaught -= Report;
        Log.Uncaught += Report;
    }

    private void Report(Exception exception) => _crashes.Append(new JsonObject
    {
        ["time"] = Time.UtcNow,
        ["type"] = exception.GetType().FullName,
        ["stack"] = exception.StackTrace,
    }.ToJsonString());
}
