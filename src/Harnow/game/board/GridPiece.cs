/*
 * Holds whether one board cell is filled and switches the graphics that show it, its previews and
 * its hints. Grid creates the cells, measures them by their collider and drives their state. The
 * same template also serves for the copies that play the removal effects, so a change here affects
 * both.
 */
namespace Harnow;

/// <summary>One cell of the board.</summary>
public sealed class GridPiece : Component
{
    /// <summary>What every query that finds no cell returns.</summary>
    public static readonly IReadOnlyList<GridPiece> EMPTY_LIST = [];

    /// <summary>The tint of blocks that a drop would remove.</summary>
    public static readonly Color colorHighlight = new(1, 0.9476416f, 0.4764151f);

    public required BoxCollider boxColl { get; init; }

    public required SpriteRenderer graphicWhenFilled { get; init; }

    public required SpriteRenderer graphicWhenAvailableToFill { get; init; }

    public required SpriteRenderer graphicWhenIlluminated { get; init; }

    public required SpriteRenderer graphicSolution { get; init; }

    /// <summary>
    /// Stays at zero until the first frame has run; Grid.Revive sinks a removed block's copy from
    /// here.
    /// </summary>
    public Vector3 spawnPosition { get; private set; }

    public bool isFilled { get; private set; }

    /// <summary>While the tutorial is shown, pieces go only on such cells.</summary>
    public bool isTutorialFillable { get; set; }

    public float GetWidth() => boxColl.Bounds.Width;

    public float GetHeight() => boxColl.Bounds.Height;

    /// <summary>
    /// Raises no event, so Grid changes a whole batch of cells and then raises gridChanged once.
    /// </summary>
    public void SetFilled(bool value)
    {
        isFilled = value;
        graphicWhenFilled.SceneObject.SetActive(value);
    }

    /// <summary>
    /// Tints only the block graphic, so an empty cell shows nothing of it.
    /// </summary>
    public void ToggleHighlight(bool value) => graphicWhenFilled.Color = value ? colorHighlight : Color.White;

    public void ToggleAvailableToPlace(bool value) => graphicWhenAvailableToFill.SceneObject.SetActive(value);

    public void ToggleSolution(bool value) => graphicSolution.SceneObject.SetActive(value);

    public void SetIlluminated(bool value) => graphicWhenIlluminated.SceneObject.SetActive(value);

    public void SetTutorialFillable(bool value) => isTutorialFillable = value;

    public void DestroySelf() => SceneObject.Destroy();

    protected override void OnFirstFrame()
    {
        // Grid places and centres its cells in the call that creates them, so their final place is
        // read here. The collider has served its purpose by then, as AddCell measures it at once.
        spawnPosition = Transform.Position;
        boxColl.Enabled = false;
    }
}
