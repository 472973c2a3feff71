namespace Harnow;

/// <summary>A manager whose switch also mutes its audio source, from the moment it is enabled.</summary>
public abstract class AudioManager<T> : SwitchedManager<T> where T : AudioManager<T>
{
    public required AudioSource baseSource { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnSwitched(isEnabled.Value);
    }

    protected override void OnSwitched(bool isOn) => baseSource.Volume = isOn ? 1 : 0;
}
