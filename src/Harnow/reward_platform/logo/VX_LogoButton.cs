using Pelltoro.Animations;
using Pelltoro.Utils;

namespace Pelltoro.Logo;

/// <summary>The platform's logo: open while all its conditions hold, and a button for whoever subscribes.</summary>
public sealed class VX_LogoButton : VX_Singleton<VX_LogoButton>
{
    private const float PlacementDrop = 20;

    private readonly List<Func<bool>> _openConditions = [];
    private readonly List<Action> _onClick = [];

    public required VX_LogoAnimations _pulseAnimations { get; init; }

    public required VX_UI_LogoText _logoText { get; init; }

    public required VX_UiAnim_PopUp _openerAnimation { get; init; }

    public required Button _button { get; init; }

    public required RectTransform _mainView { get; init; }

    /// <summary>Whether the logo is open while there is no condition.</summary>
    public bool _openByDefault { get; init; }

    public VX_LogoAnimations PulseAnimations => _pulseAnimations;

    public VX_UI_LogoText LogoText => _logoText;

    public Vector3 MainViewPosition => _mainView.Position;

    public bool IsShown => _openerAnimation.IsOpen;

    public void SubscribeOpenCondition(Func<bool> condition)
    {
        if (!_openConditions.Contains(condition)) _openConditions.Add(condition);
    }

    public void UnsubscribeOpenCondition(Func<bool> condition) => _openConditions.Remove(condition);

    public void SubscribeOnClick(Action action)
    {
        if (!_onClick.Contains(action)) _onClick.Add(action);
    }

    public void UnsubscribeOnClick(Action action) => _onClick.Remove(action);

    public bool WantsToOpen() =>
        _openConditions.Count == 0 ? _openByDefault : _openConditions.TrueForAll(static holds => holds());

    public void Open() => _openerAnimation.PlayOpen();

    public void Close() => _openerAnimation.PlayClose();

    public void OnClick()
    {
        foreach (var action in _onClick.ToArray()) action();
    }

    /// <summary>Puts the logo 20 world units below the rectangle, at depth 0.</summary>
    /// <param name="overrideHierarchy">The logo also becomes the rectangle's child, and so ends with it.</param>
    public void PlaceAt(RectTransform rectTransform, bool overrideHierarchy)
    {
        var (view, place) = (_mainView.SceneObject, rectTransform.SceneObject);
        if (overrideHierarchy && view.Parent != place) view.SetParent(place);
        var target = rectTransform.Position;
        _mainView.Position = new Vector3(target.X, target.Y - PlacementDrop, 0);
    }

    protected override void InitSingleton() => _openerAnimation.StartAs(_openByDefault);

    protected override void OnEnable() => _button.Clicked.AddListener(OnClick);

    protected override void OnDisable() => _button.Clicked.RemoveListener(OnClick);

    protected override void OnFrame()
    {
        if (WantsToOpen()) Open();
        else Close();
    }
}

/// <summary>Keeps the logo at a place of a screen.</summary>
public sealed class VX_LogoPlacer : Component
{
    public required RectTransform _position { get; init; }

    public bool _overrideHierarchy { get; init; }

    protected override void OnFrame() => VX_LogoButton.InstanceSafe?.PlaceAt(_position, _overrideHierarchy);
}
