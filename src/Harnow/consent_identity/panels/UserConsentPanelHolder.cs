/*
 * Finds the two panels among its children once, on creation or on the first read of PanelGdpr or
 * PanelCppa, whichever comes first.
 */
namespace Harnow;

/// <summary>Holds the kit's own two consent panels, for a build without the consent platform.</summary>
public sealed class UserConsentPanelHolder : LoadableSceneObject<UserConsentPanelHolder>
{
    private bool _isInitialized;

    public GDPRPanel? _panelGdpr { get; set; }

    public CPPAPanel? _panelCppa { get; set; }

    public GDPRPanel? PanelGdpr
    {
        get
        {
            CheckInitialize();
            return _panelGdpr;
        }
    }

    public CPPAPanel? PanelCppa
    {
        get
        {
            CheckInitialize();
            return _panelCppa;
        }
    }

    public void CheckInitialize()
    {
        if (_isInitialized) return;
        _isInitialized = true;
        // A panel that is already assigned is kept. Inactive children are searched too, because
        // GDPRPanel hides by deactivating its object.
        _panelGdpr ??= SceneObject.GetInChildren<GDPRPanel>(includeInactive: true);
        _panelCppa ??= SceneObject.GetInChildren<CPPAPanel>(includeInactive: true);
    }

    protected override void OnCreate() => CheckInitialize();
}
