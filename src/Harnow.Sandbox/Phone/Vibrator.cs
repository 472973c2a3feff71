namespace Harnow.Sandbox;

/// <summary>A desktop has nothing to shake, so a vibration is a line in the log.</summary>
internal sealed class Vibrator : IVibrator
{
    public void Vibrate() => Log.Platform("[Sandbox] The device vibrates.");
}
