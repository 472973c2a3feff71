namespace Harnow;

/// <summary>One design of the tracking pre-prompt. Its button calls <see cref="Hide"/>.</summary>
public sealed class PreATTView : Component
{
    private Routine? currentAnimation;
    private Action? callbackOnComplete;

    public required string attVariantName { get; init; }

    // What the design leaves out is looked up at its first use: the text is set while the view is still inactive.
    public Canvas canvas { get => field ??= SceneObject.Get<Canvas>()!; init; }

    public AlphaGroup group { get => field ??= SceneObject.Get<AlphaGroup>()!; init; }

    public Text description { get => field ??= SceneObject.Get<Text>()!; init; }

    public float animTime { get; init; } = 0.5f;

    public string AttVariantName => attVariantName;

    public void SetText(string? text)
    {
        if (!string.IsNullOrEmpty(text)) description.Value = text;
    }

    public void Show(Action? callbackOnComplete)
    {
        this.callbackOnComplete = callbackOnComplete;
        currentAnimation?.Stop();
        SceneObject.SetActive(true);
        currentAnimation = StartRoutine(Fade(from: 0, to: 1));
    }

    public void Hide()
    {
        currentAnimation?.Stop();
        currentAnimation = StartRoutine(FadeOut());
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.For(Fade(from: 1, to: 0));
        var callback = callbackOnComplete;
        callbackOnComplete = null;
        callback?.Invoke();
        canvas.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < animTime; elapsed += Time.Delta)
        {
            group.Alpha = Blend.Lerp(from, to, elapsed / animTime);
            yield return Wait.Frame;
        }

        group.Alpha = to;
    }
}
