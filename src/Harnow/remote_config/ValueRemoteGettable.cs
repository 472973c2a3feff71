/*
 * Gives the plain value unless it is marked remote and has a key. The first such read builds the
 * cached remote value, which a key or default assigned later no longer reaches.
 */
namespace Harnow;

/// <summary>A design value that remote configuration may replace.</summary>
public sealed class ValueRemoteGettable<T>
{
    private FirebaseRemoteCachedValue<T>? _cachedValue;

    public T _value { get; set; } = default!;

    public bool _isRemote { get; set; }

    public string? _keyRemote { get; set; }

    public T Value
    {
        get
        {
            if (!_isRemote) return _value;
            if (!string.IsNullOrEmpty(_keyRemote)) return (_cachedValue ??= new(_keyRemote, _value)).Value;
            Log.Error($"No remote key '{_keyRemote}'!");
            return _value;
        }
    }
}
