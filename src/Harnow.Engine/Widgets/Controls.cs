namespace Harnow.Engine;

/// <summary>A component that hears of presses on the widgets of its object and of those below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>The press has ended, wherever the pointer is now.</summary>
    void OnPointerUp() { }

    /// <summary>The press has ended on the object on which it began.</summary>
    void OnPointerClick() { }
}

/// <summary>
/// A widget that can be clicked. Its face grows under the pointer, shrinks while pressed and dims when locked.
/// </summary>
public abstract class Control : Component, IPointerHandler
{
    private const float ResponsePerSecond = 0.9f;

    /// <summary>Raised when the control has dealt with a click.</summary>
    public VymarEvent Clicked { get; } = [];

    public bool Interactable { get; set; } = true;

    /// <summary>The part that shows the state. Nothing else should scale it or use its alpha group.</summary>
    public SceneObject? Face { get; init; }

    /// <summary>Interactable, and in no alpha group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Get<AlphaGroup>() is { IsLive: true, Interactable: false }) return false;
            }

            return Interactable;
        }
    }

    void IPointerHandler.OnPointerClick()
    {
        if (!IsUsable) return;
        OnClick();
        Clicked.Invoke();
    }

    protected virtual void OnClick() { }

    protected internal override void OnFrame()
    {
        if (Face is null) return;
        var isHovered = Pointer.Hovered == SceneObject && IsUsable;
        var target = !isHovered ? 1 : Pointer.Pressed == SceneObject ? 0.95f : 1.04f;
        var scale = Face.Transform.LocalScale.X;
        var step = ResponsePerSecond * Time.UnscaledDelta;
        Face.Transform.LocalScale = new Vector3(Math.Clamp(target, scale - step, scale + step));
        Face.Get<AlphaGroup>()?.Alpha = Interactable ? 1 : 0.45f;
    }

    protected internal override void OnDisable() => Face?.Transform.LocalScale = Vector3.One;
}

public sealed class Button : Control
{
    /// <summary>The image that shows the button's picture, for code that swaps it.</summary>
    public Image? Image { get; set; }
}

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Control
{
    public VymarEvent<bool> ValueChanged { get; } = [];

    /// <summary>Raises <see cref="ValueChanged"/> when it changes, whether by a click or by code.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ValueChanged.Invoke(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
