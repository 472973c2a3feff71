namespace Harnow.Sdks;

/// <summary>The phone's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate();
}
