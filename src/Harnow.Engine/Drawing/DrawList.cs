using System.Runtime.InteropServices;
using SkiaSharp;

namespace Harnow.Engine;

/// <summary>What a camera sees in one frame, as commands in drawing order.</summary>
internal sealed class DrawList : IGraphicVisitor
{
    // How far a frame's commands are searched for the place where they meet the last frame's again.
    private const int LookAhead = 64;

    private const int MostEnclosingRounds = 16;

    // What drawing a pixel of a sampled picture costs beside copying one.
    private const int SampledPixelCost = 5;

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
        var bounds = picture.Reach(area.Size).Grown(restingScale > 0 ? 6 / restingScale : 0).Transformed(toPixels)
            .Grown(1.5f);
        if (context.Clip is { } clip) bounds = bounds.Intersect(clip.Transformed(_worldToPixels));
        bounds = bounds.Intersect(_target);
        if (area.IsEmpty || bounds.IsEmpty || toPixels.GetDeterminant() == 0) return;

        _commands.Add(new(
            picture, picture.Revision, area.Size, toPixels, restingScale, tint, fill, bounds, graphic.IsStill));
        _ranks.Add(rank);
    }

    public Rect Target => _target;

    public int Count => _commands.Count;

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

    /// <summary>
    /// Finds the whole pixels in which this frame differs from another; none when the two look the same.
    /// </summary>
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
        while (!mine.IsEmpty && !theirs.IsEmpty)
        {
            if (mine[0] == theirs[0])
            {
                mine = mine[1..];
                theirs = theirs[1..];
                continue;
            }

            // The two lists meet again at the nearest command that one of them has further on, so that a picture that
            // moves up or down the order, such as a piece dropped into the board, leaves the commands between alone.
            // Any pixel outside the changes is then covered by the same commands in the same order in both frames.
            var (inserted, removed) = (1, 1);
            for (var ahead = 1; ahead <= LookAhead; ahead++)
            {
                if (ahead < mine.Length && mine[ahead] == theirs[0])
                {
                    (inserted, removed) = (ahead, 0);
                    break;
                }

                if (ahead < theirs.Length && theirs[ahead] == mine[0])
                {
                    (inserted, removed) = (0, ahead);
                    break;
                }
            }

            Take(ref mine, inserted, changed);
            Take(ref theirs, removed, changed);
        }

        Take(ref mine, mine.Length, changed);
        Take(ref theirs, theirs.Length, changed);
        changed.Snap(_target);
        EncloseSampled(changed);

        static void Take(ref ReadOnlySpan<DrawCommand> commands, int count, ChangedArea changed)
        {
            foreach (ref readonly var command in commands[..count]) changed.Add(command.Bounds);
            commands = commands[count..];
        }
    }

    // Whether a pixel on the edge of a picture that is sampled through a turn or a scale is drawn depends on where the
    // clip cuts the picture. Rasters keep a clear pixel all round for that, but a texture reaches its edge, so a
    // sampled picture that a changed rectangle cuts into is drawn again whole, as a whole redraw draws it.
    private void EncloseSampled(ChangedArea changed)
    {
        for (var (rounds, isGrown) = (0, true); isGrown; rounds++)
        {
            if (rounds == MostEnclosingRounds)
            {
                changed.CopyFrom(_target);
                return;
            }

            isGrown = false;
            foreach (ref readonly var command in CollectionsMarshal.AsSpan(_commands))
            {
                if (!command.IsAtRest && changed.Enclose(command.Bounds)) isGrown = true;
            }

            changed.Snap(_target);
        }
    }

    /// <summary>
    /// About how many pixels' worth of work drawing the area again takes: the pixels of a picture that is sampled
    /// through a turn or a scale cost several times those of one that is copied.
    /// </summary>
    public long WorkWithin(ChangedArea area)
    {
        var work = area.Pixels;
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(_commands))
        {
            if (command.IsAtRest) continue;
            foreach (var rectangle in area.Rectangles)
            {
                var part = rectangle.Intersect(command.Bounds);
                if (!part.IsEmpty) work += (long)(part.Width * part.Height) * SampledPixelCost;
            }
        }

        return work;
    }

    /// <summary>
    /// Has the picture of one command do ahead what drawing it starts with, if it moves within the area: a picture at
    /// rest has its rasters from the frames before. Any thread.
    /// </summary>
    public void PrepareToDraw(int index, ChangedArea area)
    {
        ref readonly var command = ref CollectionsMarshal.AsSpan(_commands)[index];
        if (!command.IsAtRest && area.Touches(command.Bounds)) command.Picture.PrepareToDraw(command);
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
