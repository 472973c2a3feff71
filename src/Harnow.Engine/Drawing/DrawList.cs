using System.Runtime.InteropServices;
using SkiaSharp;

namespace Harnow.Engine;

/// <summary>What a camera sees in one frame, as commands in drawing order.</summary>
internal sealed class DrawList : IGraphicVisitor
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<long> _ranks = [];
    private Matrix3x2 _worldToPixels;
    private Rect _target;
    private Color _background;

    public void Collect(Camera camera, Vector2 pixelSize, bool withScreenCanvases)
    {
        var view = camera.ViewFor(pixelSize);
        var scale = pixelSize.Y / view.Height;
        _worldToPixels = Matrix3x2.CreateTranslation(-view.X, -view.Max.Y) * Matrix3x2.CreateScale(scale, -scale);
        (_target, _background) = (new Rect(default, pixelSize), camera.Background);
        _commands.Clear();
        _ranks.Clear();
        GraphicWalk.Run(this, withScreenCanvases);
        CollectionsMarshal.AsSpan(_ranks).Sort(CollectionsMarshal.AsSpan(_commands));
    }

    public void Visit(Graphic graphic, in GraphicContext context, long rank)
    {
        var tint = graphic.Color with { A = Blend.Clamp01(graphic.Color.A * graphic.Alpha * context.Alpha) };
        var fill = graphic.Fill;
        if (tint.A <= 0 || fill.Amount <= 0 || graphic.GetPicture(out var area) is not { } picture) return;

        var toPixels = new Matrix3x2(1, 0, 0, -1, area.X, area.Max.Y) * graphic.Transform.ToWorld * _worldToPixels;
        var restingScale = context.WorldUnitsPerUnit * _worldToPixels.M11;
        // Rounding and filtering let a raster reach a few of its pixels beyond the bleed, and a scaled one takes them
        // along. Whatever lies outside the bounds would stay behind when only the changes are drawn again.
        var reach = picture.Bleed + (restingScale > 0 ? 6 / restingScale : 0);
        var bounds = new Rect(default, area.Size).Grown(reach).Transformed(toPixels).Grown(1.5f);
        if (context.Clip is { } clip) bounds = bounds.Intersect(clip.Transformed(_worldToPixels));
        bounds = bounds.Intersect(_target);
        if (area.IsEmpty || bounds.IsEmpty || toPixels.GetDeterminant() == 0) return;

        _commands.Add(new(
            picture, picture.Revision, area.Size, toPixels, restingScale, tint, fill, bounds, graphic.IsStill));
        _ranks.Add(rank);
    }

    public Rect Target => _target;

    public Color Background => _background;

    /// <summary>The still commands at the bottom, which a <see cref="StillLayer"/> draws once.</summary>
    public ReadOnlySpan<DrawCommand> Still
    {
        get
        {
            var commands = CollectionsMarshal.AsSpan(_commands);
            var count = 0;
            while (count < commands.Length && commands[count].IsStill) count++;
            return commands[..count];
        }
    }

    /// <summary>
    /// Whether a command that is drawn again with the changes shows the picture. The still commands are drawn only
    /// when the still layer is, so their rasters can go in the meantime.
    /// </summary>
    public bool Holds(IDrawable picture, Vector2 size)
    {
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(_commands)[Still.Length..])
        {
            if (command.Picture == picture && command.Size == size) return true;
        }

        return false;
    }

    /// <summary>Finds the whole pixels in which this frame differs from another; none when the two look the same.</summary>
    public void DifferenceFrom(DrawList other, ChangedArea changed)
    {
        changed.Clear();
        if (_target != other._target || _background != other._background)
        {
            changed.CopyFrom(_target);
            return;
        }

        ReadOnlySpan<DrawCommand> mine = CollectionsMarshal.AsSpan(_commands);
        ReadOnlySpan<DrawCommand> theirs = CollectionsMarshal.AsSpan(other._commands);
        while (!mine.IsEmpty || !theirs.IsEmpty)
        {
            var isSame = !mine.IsEmpty && !theirs.IsEmpty && mine[0] == theirs[0];
            // A mismatch is read as an insertion into the longer list, or with equal lengths as a change.
            var surplus = isSame ? 0 : mine.Length - theirs.Length;
            if (surplus >= 0) Take(ref mine, isSame, changed);
            if (surplus <= 0) Take(ref theirs, isSame, changed);
        }

        changed.Snap(_target);

        static void Take(ref ReadOnlySpan<DrawCommand> commands, bool isSame, ChangedArea changed)
        {
            if (!isSame) changed.Add(commands[0].Bounds);
            commands = commands[1..];
        }
    }

    /// <param name="still">A layer that holds this list's still commands, which are copied from it.</param>
    public void Draw(SKCanvas canvas, Rect area, StillLayer? still = null) =>
        Draw(canvas, area, still, CollectionsMarshal.AsSpan(_commands).Length);

    /// <summary>Draws only the first commands.</summary>
    public void Draw(SKCanvas canvas, Rect area, int count) => Draw(canvas, area, null, count);

    private void Draw(SKCanvas canvas, Rect area, StillLayer? still, int count)
    {
        canvas.Save();
        canvas.ClipRect(area.ToSkia());
        var first = still?.CopyTo(canvas) ?? 0;
        if (still is null) canvas.Clear(_background.ToSkia());
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(_commands)[first..count])
        {
            if (command.Bounds.Intersect(area).IsEmpty) continue;
            canvas.Save();
            canvas.ClipRect(command.Bounds.ToSkia());
            command.Fill.Draw(canvas, command);
            canvas.Restore();
        }

        canvas.Restore();
    }
}
