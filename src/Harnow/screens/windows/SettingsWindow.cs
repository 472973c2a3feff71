namespace Harnow;

/// <summary>The settings window. Its switches are bound to their variables, so its handlers do nothing.</summary>
public sealed class SettingsWindow : GUIWindow
{
    public void OnSoundButtonClick() { }

    public void OnSocialPageButtonClick() { }

    public void OnSocialFeedButtonClick() { }

    public void OnEmailButtonClick() { }
}
