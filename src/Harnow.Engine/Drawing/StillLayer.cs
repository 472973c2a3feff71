using System.Runtime.InteropServices;
using SkiaSharp;

namespace Harnow.Engine;

/// <summary>
/// The still pictures at the bottom of the screen, such as the sky and the board, drawn once and copied wherever the
/// screen is drawn again, so that a large change costs no more than the pictures that lie on top of them. Each pixel
/// is drawn as it would be on the screen, so the copy gives the same pixels.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    private readonly List<DrawCommand> _commands = [];
    private Texture? _pixels;
    private Color _background;

    /// <summary>Draws the layer again if the list's still commands are not the ones it holds.</summary>
    /// <returns>Whether the layer now holds them; a list without any has no use for it.</returns>
    public bool Follow(DrawList list)
    {
        var still = list.Still;
        if (still.IsEmpty) return false;
        if (_pixels?.Size == list.Target.Size && _background == list.Background
            && still.SequenceEqual(CollectionsMarshal.AsSpan(_commands)))
        {
            return true;
        }

        if (_pixels?.Size != list.Target.Size)
        {
            _pixels?.Dispose();
            _pixels = new Texture((int)list.Target.Width, (int)list.Target.Height);
        }

        _commands.Clear();
        _commands.AddRange(still);
        _background = list.Background;
        list.Draw(_pixels.Canvas, list.Target, still.Length);
        _pixels.MarkChanged();
        return true;
    }

    /// <summary>Copies the layer into the canvas's clip, in place of drawing its commands.</summary>
    /// <returns>How many commands it held.</returns>
    public int CopyTo(SKCanvas canvas)
    {
        _pixels!.CopyTo(canvas);
        return _commands.Count;
    }

    public void Dispose() => _pixels?.Dispose();
}
