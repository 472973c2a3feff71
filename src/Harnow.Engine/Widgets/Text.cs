namespace Harnow.Engine;

public enum FontWeight { Regular, SemiBold, ExtraBold }

public enum TextAlign { Left, Center, Right }

/// <summary>How a text looks. Lengths are in canvas units.</summary>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.SemiBold)
{
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Lines start at the top of the rectangle instead of being centred in it.</summary>
    public bool IsTopAligned { get; init; }

    /// <summary>A text that does not fit shrinks, down to this share of its size.</summary>
    public float SmallestShare { get; init; } = 0.6f;

    public float LineSpacing { get; init; } = 1.28f;

    public (float Drop, Color Color) Shadow { get; init; }

    public (float Width, Color Color) Outline { get; init; }
}

/// <summary>Shows a text in its object's rectangle, wrapped at blanks and shrunk where it would not fit.</summary>
public sealed class Text : Graphic
{
    private TextLayout? _layout;

    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = new(24);

    /// <summary>False when the text overflows its rectangle even at its smallest size.</summary>
    public bool Fits => Layout.Fits;

    /// <summary>The width of the longest line, as it is shown.</summary>
    public float Width => Layout.Width;

    private TextLayout Layout
    {
        get
        {
            var size = SceneObject.Rect.Size;
            if (_layout is not null && _layout.Source == (Value, Style, size)) return _layout;
            _layout?.Dispose();
            return _layout = new TextLayout(Value, Style, size);
        }
    }

    /// <summary>How tall a text is at its full size when it is wrapped to a width.</summary>
    public static float HeightOf(string text, TextStyle style, float width)
    {
        using var layout = new TextLayout(text, style, new Vector2(width, 10_000));
        return layout.Height;
    }

    internal override IDrawable? GetPicture(out Rect area)
    {
        area = SceneObject.Rect.Area;
        return string.IsNullOrEmpty(Value) ? null : Layout;
    }

    protected internal override void OnDestroy() => _layout?.Dispose();
}
