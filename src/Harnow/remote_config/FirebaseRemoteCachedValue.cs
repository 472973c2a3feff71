namespace Harnow;

/// <summary>
/// A remote boolean, integer, float or text. It is refreshed once for each activated configuration, and until this
/// launch's first fetch it gives the value of the last launch.
/// </summary>
public sealed class FirebaseRemoteCachedValue<T>(string key, T defValue)
{
    private readonly string _prefsKey = RemoteMirror.KeyOf(key);
    private T _value = default!;
    private DateTime _lastUpdate;

    /// <summary>The value has been refreshed in this launch.</summary>
    public bool IsSet { get; private set; }

    /// <summary>At the last refresh, remote configuration had no value for the key.</summary>
    public bool IsDefault { get; private set; }

    public bool IsDataSaved => PreferenceStore.HasKey(_prefsKey);

    public T Value
    {
        get
        {
            if (FirebaseRemoteConfigController.IsUpdated && _lastUpdate != FirebaseRemoteConfigController.FetchTime)
                SetData();
            return IsSet ? _value : IsDataSaved ? DataSaved : defValue;
        }
    }

    /// <summary>The mirror in the preference store.</summary>
    public T DataSaved
    {
        get => RemoteMirror.Read(_prefsKey, defValue, isTrue: static number => number == 1);
        set
        {
            RemoteMirror.Write(_prefsKey, value);
            PreferenceStore.Save();
        }
    }

    public void SetData()
    {
        var controller = FirebaseRemoteConfigController.instance;
        try
        {
            (_value, IsDefault) = (controller.GetValue(key, defValue), controller.IsDefaultValue(key));
        }
        catch (FormatException exception)
        {
            Log.Warning($"The remote value \"{key}\" is ignored: {exception.Message}");
            (_value, IsDefault) = (defValue, true);
        }

        _lastUpdate = FirebaseRemoteConfigController.FetchTime;
        DataSaved = _value;
        IsSet = true;
    }
}
