namespace Harnow;

/// <summary>Reports a click to analytics; a scene binds <see cref="Do"/> to a button.</summary>
public sealed class ActionTrackUIClick : Component
{
    public required string uiName { get; init; }

    public void Do() => DravikEventTracker.UIClick(uiName);
}
