namespace Harnow.Engine;

/// <summary>A control that shows one of several options, and offers them all in a list when it is clicked.</summary>
public sealed class Dropdown : Control
{
    private readonly List<string> _options = [];
    private DropdownList? _list;

    /// <summary>The text that shows the chosen option.</summary>
    public required Text Caption { get; init; }

    public required DropdownStyle Style { get; init; }

    public VymarEvent<int> ValueChanged { get; } = [];

    public IReadOnlyList<string> Options => _options;

    public bool IsOpen => _list.Exists();

    /// <summary>The chosen option's index. Raises <see cref="ValueChanged"/> when it changes, even by code.</summary>
    public int Value
    {
        get;
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
            if (field == index) return;
            field = index;
            RefreshCaption();
            ValueChanged.Invoke(index);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Close();
        _options.Clear();
        _options.AddRange(options);
        RefreshCaption();
    }

    public void Close() => _list?.SceneObject.DestroyImmediately();

    internal void Pick(int index)
    {
        Close();
        Value = index;
        Clicked.Invoke();
    }

    protected override void OnClick()
    {
        if (!IsOpen && _options.Count > 0) _list = DropdownList.Open(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void RefreshCaption() => Caption.Value = _options.ElementAtOrDefault(Value) ?? "";
}

/// <summary>How the list of a dropdown looks. Lengths are in canvas units.</summary>
public sealed record DropdownStyle(TextStyle Text, Sprite Panel)
{
    public Color Ink { get; init; } = Color.White;

    /// <summary>What lies behind the chosen option, and the colour of its text.</summary>
    public (Sprite? Sprite, Color Ink) Chosen { get; init; } = (null, Color.White);

    public float ItemHeight { get; init; } = 48;

    /// <summary>The room around the options, and between the list and the control.</summary>
    public float Padding { get; init; } = 8;
}
