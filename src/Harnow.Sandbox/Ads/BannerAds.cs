/*
 * Keeps a Slot for each ad-unit id with its layout, its view and the ad not yet seen. Create
 * starts a chain of timed calls to Refresh, which requests ads, and Present turns the unseen ad
 * into a view once the banner is wanted. The setters make a missing slot, so they may come before
 * Create; a new width or colour shows only in the next view built.
 */
namespace Harnow.Sandbox;

/// <summary>Banners, which bring a new ad every minute while they are wanted, and pay once for each ad seen.</summary>
public sealed class BannerAds() : AdFormat("BANNER", 0.0004), IBannerAds
{
    private const float RefreshSeconds = 60;

    private readonly Dictionary<string, Slot> _slots = [];

    // A house banner never grows.
    public event Action<string, AdInfo>? Expanded { add { } remove { } }
    public event Action<string, AdInfo>? Collapsed { add { } remove { } }

    public float GetAdaptiveHeight(float width) => BannerView.Height;

    public void Create(string adUnitId, BannerPosition position)
    {
        var slot = SlotOf(adUnitId);
        slot.Position = position;
        Refresh(adUnitId, slot);
    }

    public void SetBackgroundColor(string adUnitId, int rgb) => SlotOf(adUnitId).Background = Color.Hex(rgb);

    public void SetWidth(string adUnitId, float width) => SlotOf(adUnitId).Width = width;

    public void Show(string adUnitId) => Present(adUnitId, isWanted: true);

    public void Hide(string adUnitId) => Present(adUnitId, isWanted: false);

    public void Destroy(string adUnitId)
    {
        if (_slots.Remove(adUnitId, out var slot)) slot.View?.Destroy();
    }

    private Slot SlotOf(string adUnitId) => _slots.GetValueOrDefault(adUnitId) ?? (_slots[adUnitId] = new Slot());

    private void Refresh(string adUnitId, Slot slot)
    {
        // The timer remembers its own slot. After Destroy the id has no slot or a different one,
        // so the old chain ends here and cannot run beside a new one.
        if (_slots.GetValueOrDefault(adUnitId) != slot) return;
        SandboxClock.After(RefreshSeconds, () => Refresh(adUnitId, slot));
        // A hidden banner needs no more than one ad in reserve or a view to bring back. The next
        // timer is already set above, so refreshing resumes once the banner is wanted.
        if (!slot.IsWanted && (slot.Unseen is not null || slot.View is not null)) return;
        Request(adUnitId, ad =>
        {
            slot.Unseen = ad ?? slot.Unseen;
            // The slot may have been destroyed while the request was under way, and Present would
            // create it anew through SlotOf.
            if (_slots.ContainsKey(adUnitId)) Present(adUnitId, slot.IsWanted);
        });
    }

    private void Present(string adUnitId, bool isWanted)
    {
        var slot = SlotOf(adUnitId);
        slot.IsWanted = isWanted;
        if (isWanted && slot.Unseen is { } ad)
        {
            var info = Describe(adUnitId, ad);
            slot.View?.Destroy();
            slot.View = BannerView.Build(ad, slot.Position, slot.Width, slot.Background, () => ReportClick(info));
            // Clearing the ad makes it pay once: hiding and showing the same view again skips this
            // block and only switches the view on.
            slot.Unseen = null;
            ReportRevenue(info);
        }
        slot.View?.SetActive(isWanted);
    }

    private sealed class Slot
    {
        public BannerPosition Position { get; set; }
        public Color Background { get; set; }
        public float Width { get; set; } = 320;
        public bool IsWanted { get; set; }
        public HouseAd? Unseen { get; set; }
        public SceneObject? View { get; set; }
    }
}
