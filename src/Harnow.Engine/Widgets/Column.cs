namespace Harnow.Engine;

/// <summary>Stacks the active, fixed-size children from the top, and gives its rectangle their height.</summary>
public sealed class Column : Component
{
    public float Spacing { get; init; }

    /// <summary>The room above the first child.</summary>
    public float Top { get; init; }

    /// <summary>The room below the last child.</summary>
    public float Bottom { get; init; }

    protected internal override void OnEnable() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        var depth = Top;
        foreach (var child in SceneObject.ChildList)
        {
            child.Get<Column>()?.OnLateFrame();
            var row = child.Rect;
            if (!child.IsActive || row.SizeDelta.Y == 0) continue;
            row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 1);
            row.AnchoredPosition = row.AnchoredPosition with { Y = -depth - row.SizeDelta.Y / 2 };
            depth += row.SizeDelta.Y + Spacing;
        }

        SceneObject.Rect.SizeDelta = SceneObject.Rect.SizeDelta with { Y = depth - Spacing + Bottom };
    }
}
