namespace RORid;

/// <summary>The audio hooks around a full-screen ad. This platform's audio needs nothing done.</summary>
public sealed class IosCompabilityController : SingletonService<IosCompabilityController>
{
    public static void StopAudio() { }

    public static void StartAudio() { }

    public static void Log(string message) => QKLogger.Log($"IosFixer: {message}");
}
