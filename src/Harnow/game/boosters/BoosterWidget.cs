/*
 * Translates a booster's count and its active flag into three bool events for the button. It
 * listens to both variables only while enabled, so OnEnable also calls UpdateView once to catch up
 * with changes missed before.
 */
using DravikSDK.Events.Responses;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>Tells a booster's button whether the booster is used up, available, and in use.</summary>
public sealed class BoosterWidget : Component
{
    public BoolVymarEvent canBeAdded { get; } = [];

    public BoolVymarEvent isAvailable { get; } = [];

    public BoolVymarEvent isActive { get; } = [];

    public required BoolVariable isBoosterActive { get; init; }

    public required IntVariable count { get; init; }

    public void UpdateView()
    {
        // A count of 0 sends true, then false; a count of 3 sends false, then true.
        canBeAdded.Invoke(count.Value == 0);
        isAvailable.Invoke(count.Value > 0);
        isActive.Invoke(isBoosterActive.Value);
    }

    protected override void OnEnable()
    {
        count.AddListener(UpdateView);
        isBoosterActive.AddListener(UpdateView);
        UpdateView();
    }

    protected override void OnDisable()
    {
        count.RemoveListener(UpdateView);
        isBoosterActive.RemoveListener(UpdateView);
    }
}
