namespace Harnow;

public enum MusicThemeID { None, MainTheme }

public sealed record MusicThemeDesc(MusicThemeID Id, AudioClip? Clip);

/// <summary>Plays the current theme while the music switch is on.</summary>
public sealed class MusicManager : AudioManager<MusicManager>
{
    public required List<MusicThemeDesc> themes { get; init; }

    /// <summary>Takes effect at the next <see cref="PlayCurrentTheme"/>.</summary>
    public MusicThemeID currentThemeId { get; set; }

    /// <summary>Starts the theme from its beginning. Without a clip, or with the switch off, the music stops.</summary>
    public void PlayCurrentTheme()
    {
        if (isEnabled.Value && themes.Find(theme => theme.Id == currentThemeId)?.Clip is { } clip)
        {
            baseSource.Clip = clip;
            baseSource.Play();
        }
        else
        {
            baseSource.Stop();
        }
    }

    public void Stop() => Play(MusicThemeID.None);

    /// <summary>The main menu is silent.</summary>
    public void PlayMenuTheme() => Play(MusicThemeID.None);

    public void PlayMainTheme() => Play(MusicThemeID.MainTheme);

    protected override void OnSwitched(bool isOn)
    {
        base.OnSwitched(isOn);
        PlayCurrentTheme();
    }

    private void Play(MusicThemeID id)
    {
        currentThemeId = id;
        PlayCurrentTheme();
    }
}
