namespace Harnow.Sdks;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>What the cloud services' clients share. None of them may be used before the check has passed.</summary>
public interface ICloudSdk
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void ReportUncaughtExceptionsAsFatal();
}

/// <summary>The push-messaging client. Its events may come on any thread.</summary>
public interface IMessagingSdk
{
    event EventHandler<string> TokenReceived;

    event EventHandler<PushMessage> MessageReceived;
}

public sealed record PushMessage(string From, string MessageId);
