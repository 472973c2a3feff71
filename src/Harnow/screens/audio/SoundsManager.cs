namespace Harnow;

/// <summary>Plays the game's effects while the sound switch is on.</summary>
public sealed class SoundsManager : AudioManager<SoundsManager>
{
    /// <summary>One clip for each of the operations below, in their order.</summary>
    public required AudioClip[] gameSounds { get; init; }

    public void PlayButtonSound() => Play(gameSounds[0]);

    public void PlayGameOverSound() => Play(gameSounds[1]);

    public void PlayGameStartSound() => Play(gameSounds[2]);

    public void PlayDeririrSpawn() => Play(gameSounds[3]);

    public void PlayLineCompleted() => Play(gameSounds[4]);

    public void PlayDeririrPlacement() => Play(gameSounds[5]);

    public void PlayNewHighscore() => Play(gameSounds[6]);

    public void PlayBombExplosion() => Play(gameSounds[7]);

    public void PlayRefresh() => Play(gameSounds[8]);

    public void Play(AudioClip clip)
    {
        if (isEnabled.Value) baseSource.PlayOneShot(clip);
    }
}
