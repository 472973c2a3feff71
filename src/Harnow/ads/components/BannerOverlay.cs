/*
 * Builds a half-transparent strip at the screen edge where the banner sits and keeps it as high as
 * the banner. BuildWhenAdsStart creates the canvas and the strip once the ad manager is
 * initialized, and FitStrip sets the height then and after each screen resize.
 */
namespace RORid.AdNetworks;

/// <summary>The dark strip behind the banner.</summary>
public sealed class BannerOverlay : SingletonComponent<BannerOverlay>
{
    /// <summary>In the mediation SDK's units.</summary>
    public const float BannerWidth = 320;

    private const int SortingOrder = 30125;

    private SceneObject? _panel;
    private RectTransform? _strip;

    /// <summary>In screen pixels, whether or not a banner is showing.</summary>
    public static float BannerHeight => BannerHeightRaw;

    /// <inheritdoc cref="BannerHeight"/>
    public static float BannerHeightRaw
    {
        get
        {
            var sdk = Sdk.Get<IMediationSdk>();
            // The adaptive height is multiplied by the screen density to get pixels: a height of
            // 50 at a density of 3 gives 150.
            return sdk.Banner.GetAdaptiveHeight(BannerWidth) * sdk.ScreenDensity;
        }
    }

    /// <summary>Does nothing until the strip is built, shortly after the ads have started.</summary>
    public void SetState(bool isShow) => _panel?.SetActive(isShow);

    protected override void OnAfterCreate() => StartRoutine(BuildWhenAdsStart());

    protected override void OnDestroy()
    {
        // Screen outlives this object and would keep calling it. Removing a handler that was not
        // yet added does no harm.
        Screen.Resized -= FitStrip;
        base.OnDestroy();
    }

    private IEnumerator<Wait> BuildWhenAdsStart()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Until(AdNetworksManager.GetIsInitialized);

        Name = "[_] BannerOverlay";
        _panel = SceneObject.AddRect("BannerOverlayCanvas");
        _panel.Add(new CanvasScaler
        {
            ScaleMode = CanvasScaleMode.ConstantPixelSize,
            ReferenceResolution = Screen.Size,
            ReferencePixelsPerUnit = 100,
        });
        _panel.Add(new Canvas { SortingOrder = SortingOrder });
        _strip = _panel.AddRect("ImageBannerOverlay").AddImage(Sprite.Flat, Color.Black with { A = 0.7f })
            .SceneObject.Rect;
        // Relies on the order of BannerPosition: values from BottomLeft on give edge 0, the
        // bottom, and earlier ones edge 1, the top. The anchors then span the full width at that
        // edge, and the pivot makes the strip grow inwards.
        var edge = AdnetworksSettings.i.settings.banner.position >= BannerPosition.BottomLeft ? 0 : 1;
        (_strip.AnchorMin, _strip.AnchorMax, _strip.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        // Called once by hand, since Resized reports only later changes.
        FitStrip();
        Screen.Resized += FitStrip;
    }

    /// <summary>
    /// The anchors already stretch the strip across the screen, so a width of 0 means no extra
    /// width.
    /// </summary>
    private void FitStrip() => _strip?.SizeDelta = new Vector2(0, BannerHeightRaw);
}
