namespace RORid;

/// <summary>An output for the kit's messages.</summary>
public interface IQKLogger : IDisposable
{
    void Log(string message);

    void LogError(string error);
}

/// <summary>Writes the kit's messages to the engine log.</summary>
public sealed class QKEditorLogger : IQKLogger
{
    public void Log(string message) => Harnow.Engine.Log.Info(message);

    public void LogError(string error) => Harnow.Engine.Log.Error(error);

    public void Dispose() { }
}
