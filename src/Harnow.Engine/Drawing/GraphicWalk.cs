/*
 * Goes through the active, kept and overlay scenes from their roots down and hands the live
 * graphics it reaches to a visitor, with the state inherited from above and a rank that decides
 * what covers what. Run starts the three walks on one counter, Walk recurses through the tree, and
 * Enter applies what an object's own components change or has its whole subtree skipped. The
 * visitor gets graphics in tree order, not by rank, so DrawList sorts them afterwards.
 */
namespace Harnow.Engine;

/// <summary>What a graphic inherits from the canvas, alpha groups and clip areas above it.</summary>
/// <param name="Clip">In world units.</param>
internal record struct GraphicContext(
    int SortingOrder, float WorldUnitsPerUnit, float Alpha, Rect? Clip, bool TakesPointer);

internal interface IGraphicVisitor
{
    /// <param name="rank">A graphic of higher rank lies on top.</param>
    void Visit(Graphic graphic, in GraphicContext context, long rank);
}

/// <summary>
/// The one walk over the live graphics that both drawing and pointing use, so that the two always agree.
/// </summary>
internal struct GraphicWalk(IGraphicVisitor visitor, bool withScreenCanvases)
{
    /// <summary>
    /// A shifted int order stays within 2^55 either way, so even the lowest order in the overlay
    /// ranks above the other scenes.
    /// </summary>
    private const long OverlayRank = 1L << 60;
    /// <summary>
    /// The low 24 bits hold the place in the walk: the third graphic visited, at order 2, gets 2 *
    /// 16777216 + 2 = 33554434.
    /// </summary>
    private const int OrderShift = 24;

    private long _nextRank;

    public static void Run(IGraphicVisitor visitor, bool withScreenCanvases)
    {
        var walk = new GraphicWalk(visitor, withScreenCanvases);
        var context = new GraphicContext(0, 1, 1, null, TakesPointer: !Application.IsPaused);
        walk.Walk(Scenes.Active.RootList, context);
        walk.Walk(Scenes.Kept.RootList, context);
        walk._nextRank = OverlayRank;
        walk.Walk(Scenes.Overlay.RootList, context with { TakesPointer = true });
    }

    private void Walk(List<SceneObject> objects, in GraphicContext inherited)
    {
        foreach (var sceneObject in objects)
        {
            // Copied for each object, so that what Enter changes reaches its graphics and children
            // but not its siblings.
            var context = inherited;
            if (!sceneObject.IsActiveInHierarchy || !Enter(sceneObject, ref context)) continue;
            foreach (var component in sceneObject.ComponentList)
            {
                if (component is not Graphic { IsLive: true } graphic) continue;
                long order = graphic is SpriteRenderer sprite ? sprite.SortingOrder : context.SortingOrder;
                visitor.Visit(graphic, context, (order << OrderShift) + _nextRank++);
            }

            Walk(sceneObject.ChildList, context);
        }
    }

    private readonly bool Enter(SceneObject sceneObject, ref GraphicContext context)
    {
        if (sceneObject.Transform is not RectTransform rect) return true;
        foreach (var component in sceneObject.ComponentList)
        {
            switch (component)
            {
                case Canvas canvas:
                    // A canvas that is not shown hides its whole subtree, whereas an alpha group
                    // or clip area that is not live is merely ignored.
                    if (!canvas.IsLive || !(canvas.IsInWorld || withScreenCanvases)) return false;
                    canvas.Fit();
                    (context.SortingOrder, context.WorldUnitsPerUnit) = (canvas.SortingOrder, rect.LocalScale.Y);
                    break;
                case AlphaGroup { IsLive: true } group:
                    context.Alpha *= Blend.Clamp01(group.Alpha);
                    context.TakesPointer &= group.BlocksPointer;
                    break;
                case ClipArea { IsLive: true }:
                    var area = rect.Area.Transformed(rect.ToWorld);
                    // Clip areas that do not overlap leave an empty rectangle, not null, which
                    // would mean no clip at all.
                    context.Clip = context.Clip?.Intersect(area) ?? area;
                    break;
            }
        }

        return true;
    }
}
