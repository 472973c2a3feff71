/*
 * Builds a dropdown's list on a canvas of its own, so it is neither clipped nor faded by the
 * control's ancestors. Open adds a full-size blocker that catches outside presses, then a panel
 * with one button per option; a button hands its index to the owner's Pick, which closes the list
 * before the value changes. While open, the list is placed again in each late frame.
 */
namespace Harnow.Engine;

/// <summary>The open list of a dropdown, on a canvas above all others. A press outside it only closes it.</summary>
internal sealed class DropdownList(Dropdown owner, RectTransform panel) : Component
{
    private const int SortingOrder = 30_000;

    public static DropdownList Open(Dropdown owner)
    {
        var canvas = owner.SceneObject.Scene.AddRect("Dropdown List").AsCanvas(SortingOrder);
        var outside = canvas.AddRect("Outside");
        outside.AddBlocker(Color.Clear);
        outside.Add(new Dismissal(owner));

        var (style, width) = (owner.Style, owner.SceneObject.Rect.Size.X);
        var panel = canvas.AddRect("Panel", 0, 0, width, 0);
        panel.AddImage(style.Panel).BlocksPointer = true;
        for (var i = 0; i < owner.Options.Count; i++) AddItem(panel, owner, i, width - 2 * style.Padding);
        // Sets the panel's height from its rows, and Place reads that height, so the column goes
        // on before the list component.
        panel.Add(new Column { Top = style.Padding, Bottom = style.Padding });
        return canvas.Add(new DropdownList(owner, panel.Rect));
    }

    protected internal override void OnEnable() => Place();

    protected internal override void OnLateFrame()
    {
        // Following the control each frame keeps the list beside it when it moves; a control that
        // gets locked closes its list.
        if (owner.IsUsable) Place();
        else owner.Close();
    }

    private static void AddItem(SceneObject panel, Dropdown owner, int index, float width)
    {
        var (style, option) = (owner.Style, owner.Options[index]);
        var (sprite, ink) = index == owner.Value ? style.Chosen : (null, style.Ink);
        // The captured index stays valid because SetOptions closes the list first.
        var button = panel.AddRect(option, 0, 0, width, style.ItemHeight).AddButton(sprite, () => owner.Pick(index));
        button.Face!.AddRect("Label", 0, 0, width - 2 * style.Padding, style.ItemHeight)
            .AddText(option, style.Text, ink);
    }

    // Under the control, or over it where the screen ends too soon.
    private void Place()
    {
        var control = owner.SceneObject.Rect;
        var world = control.Area.Transformed(control.ToWorld);
        var area = Rect.Between(Transform.ToLocal(world.Min), Transform.ToLocal(world.Max));
        // From the control's edge to the panel's centre: three rows of 48 with padding 8 make a
        // panel of 160, so 88.
        var reach = owner.Style.Padding + panel.Size.Y / 2;
        var fitsBelow = area.Y - 2 * reach >= SceneObject.Rect.Area.Y;
        panel.AnchoredPosition = new Vector2(area.Center.X, fitsBelow ? area.Y - reach : area.Max.Y + reach);
    }

    private sealed class Dismissal(Dropdown owner) : Component, IPointerHandler
    {
        public void OnPointerDown() => owner.Close();
    }
}
