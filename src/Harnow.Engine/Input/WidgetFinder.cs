/*
 * One walk over the graphics keeps the highest-ranked one that stops a press and contains the
 * point; the shared instance holds the point and the best find during a search.
 */
namespace Harnow.Engine;

/// <summary>Finds the topmost widget that stops a press.</summary>
internal sealed class WidgetFinder : IGraphicVisitor
{
    private static readonly WidgetFinder Shared = new();

    private Vector2 _point;
    private Graphic? _found;
    private long _rank;

    public static Graphic? TopmostAt(Vector2 screenPoint)
    {
        (Shared._point, Shared._found) = (Camera.Main.ScreenToWorld(screenPoint).AsVector2(), null);
        GraphicWalk.Run(Shared, withScreenCanvases: true);
        return Shared._found;
    }

    public void Visit(Graphic graphic, in GraphicContext context, long rank)
    {
        // On equal ranks the later visit wins; _rank needs no reset, as it is read only after a
        // find.
        if (!graphic.BlocksPointer || !context.TakesPointer || (_found is not null && rank < _rank)) return;
        if (graphic.Transform is RectTransform rect && context.Clip?.Contains(_point) != false
            && Matrix3x2.Invert(rect.ToWorld, out var toLocal)
            && rect.Area.Contains(Vector2.Transform(_point, toLocal)))
        {
            (_found, _rank) = (graphic, rank);
        }
    }
}
