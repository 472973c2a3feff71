using DravikSDK.Variables;

namespace Harnow;

/// <summary>Announces, once, that the best score has been beaten. The very first game has none to beat.</summary>
public sealed class HighscorePopup : Component
{
    private const float ResizeSeconds = 0.2f;
    private const float StaySeconds = 3;

    private Vector3 _originalScale;

    public required IntVariable highscore { get; init; }

    public bool shown { get; private set; }

    public void PopUp()
    {
        if (shown || highscore.Value <= 0 || ScoreHandler.instance.numberOfGames < 2) return;
        SceneObject.SetActive(true);
        SoundsManager.instance.PlayNewHighscore();
        StartRoutine(Pop());
        shown = true;
    }

    public void ResetShown() => shown = false;

    protected override void OnCreate() => _originalScale = Transform.LocalScale;

    // A game over ends the routine with the screen; the popup must not be left standing for the next game.
    protected override void OnDisable() => SceneObject.SetActive(false);

    private IEnumerator<Wait> Pop()
    {
        yield return Wait.For(Resize(Vector3.Zero, _originalScale));
        yield return Wait.Seconds(StaySeconds);
        yield return Wait.For(Resize(_originalScale, Vector3.Zero));
        SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> Resize(Vector3 from, Vector3 to) =>
        Glide.Over(ResizeSeconds, t => Transform.LocalScale = Vector3.Lerp(from, to, t));
}
