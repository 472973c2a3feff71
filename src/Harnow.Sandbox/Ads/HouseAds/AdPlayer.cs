namespace Harnow.Sandbox;

/// <summary>A house ad that fills the window. The app is paused under it until the player closes it.</summary>
internal sealed class AdPlayer : Component
{
    public static readonly Rules Interstitial = new(Seconds: 2, IsRewarded: false);
    public static readonly Rules RewardedVideo = new(Seconds: 5, IsRewarded: true);
    public static readonly Rules AppOpen = new(Seconds: 1, IsRewarded: false);

    private const int SortingOrder = 50;
    private const float BarWidth = 340;

    private static AdPlayer? _current;

    private readonly Rules _rules;
    private readonly SceneObject _picture;
    private readonly SceneObject _close;
    private readonly SceneObject _waiting;
    private readonly SceneObject _finish;
    private readonly RectTransform _bar;
    private readonly Text _status;
    private Action<AdPlayer>? _onOpen;
    private float _watched;
    private int _secondsLeft = -1;

    private AdPlayer(SceneObject root, HouseAd ad, Rules rules)
    {
        _rules = rules;
        root.AddImage(ad.Ground).BlocksPointer = true;
        root.AddRect("Mark", -184, 428, 124, 40).AddPill(HouseAd.Mark);
        _close = root.AddRect("CloseAd", 220, 428, 52, 52);
        _close.AddButton(AdLook.Pill, Close).Face!.AddRect("Cross", 0, 0, 22, 22).AddImage(AdLook.Cross);

        root.AddRect("Halo", 0, 130, 424, 424).AddImage(BoxSprite.Round, Color.White with { A = 0.07f });
        _picture = root.AddRect("Picture", 0, 130, 360, 360);
        _picture.AddImage(ad.Picture);
        root.AddRect("Headline", 0, -136, 480, 64).AddText(ad.Headline, new TextStyle(48, FontWeight.ExtraBold));
        root.AddRect("Line", 0, -190, 480, 36).AddText(ad.Line, PhoneLook.Body with { Size = 23 }, AdLook.SoftWhite);
        root.AddRect("OpenAd", 0, -250, 160, 40).AddButton(AdLook.Pill, () => Clicked?.Invoke(), ad.OpenLink)
            .Face!.AddRect("Label").AddText("Learn more", AdLook.Small);

        _waiting = root.AddRect("Waiting", 0, -374, BarWidth, 68);
        _status = _waiting.AddRect("Status", 0, 14, BarWidth, 32).AddText("", PhoneLook.Label);
        var track = _waiting.AddRect("Track", 0, -18, BarWidth, 8);
        track.AddImage(BoxSprite.Round, Color.White with { A = 0.2f });
        _bar = track.AddRect("Bar").AddImage(BoxSprite.Round).SceneObject.Rect;
        _finish = root.AddRect("FinishAd", 0, -374, BarWidth, 68);
        _finish.AddButton(BoxSprite.Round, Close).Face!.AddRect("Label").AddText(
            rules.IsRewarded ? "Collect reward" : "Continue", new TextStyle(25, FontWeight.ExtraBold), ad.Bottom);
        Draw();
    }

    public event Action? Clicked;
    public event Action? Closed;

    public bool HasEarnedReward => _rules.IsRewarded && IsOver;

    private bool IsOver => _watched >= _rules.Seconds;

    /// <summary>Opens the ad now, or fails on a later frame, or does neither when the service is silent.</summary>
    /// <param name="ad">Null when none is loaded.</param>
    /// <param name="onOpen">Runs once the app is paused, so what it posts arrives when the app is back.</param>
    public static void Present(
        Service service, HouseAd? ad, Rules rules, Action<AdPlayer> onOpen, Action<string> onFail)
    {
        if (service.Fault == Fault.Silent) return;
        if (ad is null || _current is not null || service.Fault == Fault.Failing)
        {
            MainThread.Post(() => onFail(ad is null ? "No ad is loaded." : "The ad could not be displayed."));
            return;
        }
        var root = Scenes.Overlay.AddRect("FullScreenAd").AsCanvas(SortingOrder);
        _current = root.Add(new AdPlayer(root, ad, rules) { _onOpen = onOpen });
        Application.Cover();
    }

    // Counting frames, not the clock, leaves out the time that the window was minimised.
    protected override void OnFrame()
    {
        if (!Application.IsPaused) return;
        _onOpen?.Invoke(this);
        _onOpen = null;
        _watched += Time.UnscaledDelta;
        Draw();
    }

    private void Draw()
    {
        _picture.Rect.AnchoredPosition = new Vector2(0, 130 + 6 * MathF.Sin(_watched * 1.6f));
        _bar.AnchorMax = new Vector2(Blend.Clamp01(_watched / _rules.Seconds), 1);
        _waiting.SetActive(!IsOver);
        _finish.SetActive(IsOver);
        _close.SetActive(IsOver || _rules.IsRewarded);

        var secondsLeft = (int)MathF.Ceiling(_rules.Seconds - _watched);
        if (IsOver || secondsLeft == _secondsLeft) return;
        _secondsLeft = secondsLeft;
        _status.Value = _rules.IsRewarded ? $"Reward in {secondsLeft} s" : $"Continue in {secondsLeft} s";
    }

    private void Close()
    {
        _current = null;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Application.Uncover();
        Closed?.Invoke();
    }

    /// <param name="Seconds">How long the ad runs.</param>
    /// <param name="IsRewarded">It can be closed sooner, which forfeits the reward; any other ad cannot.</param>
    internal sealed record Rules(float Seconds, bool IsRewarded);
}
