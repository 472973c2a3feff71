namespace DravikSDK.Events.Game_Events;

/// <summary>A debug record of one raise: its frame, its call stack and, for a typed event, its value.</summary>
public sealed class StackTraceEntry : IEquatable<StackTraceEntry>
{
    private readonly int _id = Chance.Range(int.MinValue, int.MaxValue);
    private readonly int _frameCount = Time.FrameCount;
    private readonly string _stackTrace = Environment.StackTrace;
    private readonly object? _value;
    private readonly bool _constructedWithValue;

    private StackTraceEntry(object? value, bool hasValue) => (_value, _constructedWithValue) = (value, hasValue);

    public static StackTraceEntry Create() => new(null, hasValue: false);

    public static StackTraceEntry Create(object? obj) => new(obj, hasValue: true);

    public bool Equals(StackTraceEntry? other) => _id == other?._id;

    public override bool Equals(object? obj) => Equals(obj as StackTraceEntry);

    public override int GetHashCode() => _id;

    public override string ToString() =>
        _constructedWithValue ? $"{_frameCount}   [{_value ?? "null"}] {_stackTrace}" : $"{_frameCount} {_stackTrace}";
}
