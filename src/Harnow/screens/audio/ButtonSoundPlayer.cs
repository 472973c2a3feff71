namespace Harnow;

/// <summary>Plays the button sound when the control on its object is clicked.</summary>
public sealed class ButtonSoundPlayer : Component
{
    private Control _button = null!;

    protected override void OnCreate() => _button = SceneObject.Get<Control>()!;

    protected override void OnEnable() => _button.Clicked.AddListener(PlaySound);

    protected override void OnDisable() => _button.Clicked.RemoveListener(PlaySound);

    // Static, so that it still runs when the click has destroyed the button.
    private static void PlaySound() => SoundsManager.instance.OrNull()?.PlayButtonSound();
}
