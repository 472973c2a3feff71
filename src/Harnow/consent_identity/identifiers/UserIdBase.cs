namespace Harnow;

/// <summary>One identifier that has to be asked for.</summary>
public interface IUserIdGettable : IDisposable
{
    void Retrieve();

    bool IsSet { get; }

    string Value { get; }

    /// <summary>The last question has been answered, with a value or with an error.</summary>
    bool IsDone { get; }
}

/// <summary>An identifier that is asked for until it has a value.</summary>
public abstract class UserIdBase(UserIdAndroidPluginManager bridge) : IUserIdGettable
{
    public bool IsSet { get; protected set; }

    public string Value { get; protected set; } = "";

    public bool IsDone { get; private set; }

    protected UserIdAndroidPluginManager Bridge => bridge;

    public virtual void Retrieve()
    {
        if (IsSet) return;
        IsDone = false;
        Ask();
    }

    public abstract void Dispose();

    protected static void Log(string message, bool isSensitiveData = false, bool isForce = false) =>
        QKLogger.Log("UserIdGetter : " + message, isSensitiveData, isForce);

    protected abstract void Ask();

    protected void Succeed(string value) => (Value, IsDone, IsSet) = (value, true, true);

    protected void Fail(string message)
    {
        (IsDone, IsSet) = (true, false);
        Log(message);
    }
}
