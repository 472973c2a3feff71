namespace DravikSDK.UI;

/// <summary>A view under which the music stops.</summary>
public sealed class PauseScreen : ScreenView
{
    protected override void OnShow() => MusicManager.instance.Stop();

    protected override void OnHide() => MusicManager.instance.PlayMainTheme();
}
