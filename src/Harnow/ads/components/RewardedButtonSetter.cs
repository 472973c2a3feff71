/*
 * Checks whether a rewarded video is loaded and allowed, and sets the button, its image and the
 * loading indicator to match. Set runs on enabling, on the first frame, from the frame loop and
 * after a click, and passes its result to SetState.
 */
namespace Harnow;

/// <summary>Keeps the button of its object clickable only while a rewarded video can be shown.</summary>
public sealed class RewardedButtonSetter : Component
{
    private const float TIMECHECK = 0.2f;

    private Button _btn = null!;
    private bool isInited;
    private float colorAlphaDefault;
    private float timer;

    /// <summary>Dims the button's image while there is no video.</summary>
    public bool isChangeAplha { get; init; }

    public SceneObject? _loadingIndicator { get; init; }

    public void Set()
    {
        // OnEnable can come before the first frame, so nothing is changed until then.
        if (!isInited) return;
        var ads = AdNetworksManager.instance;
        SetState(AdNetworksManager.Initialized && ads.RewardedVideoLoaded() && ads.IsCanShowAds);
    }

    public void SetState(bool state)
    {
        _btn.Interactable = state;
        // Scales the alpha saved in OnCreate, not the present one, so repeated calls do not fade
        // the image further: 0.8 turns into 0.4 and back into 0.8.
        if (isChangeAplha && _btn.Image is { } image)
            image.Color = image.Color with { A = colorAlphaDefault * (state ? 1 : 0.5f) };
        _loadingIndicator?.SetActive(!state);
    }

    protected override void OnCreate()
    {
        _btn = SceneObject.Get<Button>()!;
        colorAlphaDefault = _btn.Image?.Color.A ?? 1;
    }

    protected override void OnEnable() => Set();

    protected override void OnFirstFrame()
    {
        isInited = true;
        _btn.Clicked.AddListener(OnClick);
        Set();
    }

    protected override void OnFrame()
    {
        timer += Time.UnscaledDelta;
        if (timer >= TIMECHECK) Set();
    }

    private void OnClick() => RoutineRunner.ActionDelayed(Set);
}
