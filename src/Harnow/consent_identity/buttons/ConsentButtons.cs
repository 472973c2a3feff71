namespace Harnow;

/// <summary>A button that reopens the consent choices, and whose panel shows only where its rules apply.</summary>
public abstract class ConsentButton : Component
{
    private const float RefreshSeconds = 0.3f;

    private float timer = RefreshSeconds;

    /// <summary>What is shown or hidden: a child, since this component's own object has to keep running.</summary>
    public required SceneObject panel { get; init; }

    protected abstract bool? RulesApply { get; }

    public void Set() => panel.SetActive(RulesApply == true);

    protected abstract void OnClick();

    protected override void OnFirstFrame()
    {
        SceneObject.GetInChildren<Button>(includeInactive: true)!.Clicked.AddListener(OnClick);
        Set();
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < RefreshSeconds) return;
        timer = 0;
        Set();
    }
}

/// <summary>The privacy-settings button of the European region.</summary>
public sealed class GDPRButton : ConsentButton
{
    protected override bool? RulesApply => ConsentRequirements.IsGdpr;

    protected override void OnClick() => UserConsentController.instance.OnClickPrivacyButton();
}

/// <summary>The do-not-sell button of the Californian region.</summary>
public sealed class CPPAButton : ConsentButton
{
    protected override bool? RulesApply => ConsentRequirements.IsCcpa;

    protected override void OnClick() => UserConsentController.instance.OnClickCPPAButton();
}
