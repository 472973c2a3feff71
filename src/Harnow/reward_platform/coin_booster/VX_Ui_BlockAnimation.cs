namespace Pelltoro;

/// <summary>The confirmation of a running booster, which is shown for a moment.</summary>
public sealed class VX_Ui_BlockAnimation : Component
{
    public required SceneObject _uiAnimationRoot { get; init; }

    public bool IsActive
    {
        get => _uiAnimationRoot.IsActive;
        set => _uiAnimationRoot.SetActive(value);
    }

    /// <param name="time">Seconds of game time.</param>
    public void ShowFor(float time)
    {
        IsActive = true;
        RoutineRunner.ActionDelayed(() => IsActive = false, time);
    }

    protected override void OnCreate() => IsActive = false;
}
