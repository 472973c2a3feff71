/*
 * Records in the preference store that the help was opened, after which ShowIfNeverAppeared leaves
 * it closed, and lets a button mute the audio listener.
 */
namespace Harnow;

/// <summary>The help screen.</summary>
public sealed class TutorialGUI : TimeStoppingGUI
{
    private const string ShownKey = "TUTORIALSHOWN";

    public Button? soundButton { get; init; }

    public Sprite? soundEnabledImage { get; init; }

    public Sprite? soundDisabledImage { get; init; }

    public override void Activate()
    {
        PreferenceStore.SetInt(ShownKey, 1);
        base.Activate();
    }

    public bool tutorialShown() => PreferenceStore.GetInt(ShownKey, 0) != 0;

    public void ShowIfNeverAppeared()
    {
        if (!tutorialShown()) Activate();
    }

    public void OnSoundButtonClick()
    {
        // The volume itself is the state, and its earlier level is not kept: 0.4 goes to 0, and
        // the next click gives 1.
        var wasAudible = AudioListener.Volume != 0;
        soundButton?.Image?.Sprite = wasAudible ? soundDisabledImage : soundEnabledImage;
        AudioListener.Volume = wasAudible ? 0 : 1;
    }
}
