namespace RORid;

/// <summary>
/// A settings record of the "Configs" resource. Its values are settable properties (the JSON reader would drop the
/// default of an init-only one). A record registers itself when it is made, replacing the earlier one of its type.
/// </summary>
public abstract class SerializableSettings<T> where T : SerializableSettings<T>
{
    protected SerializableSettings() => Init();

    public static T i => ConfigScriptable.Get<T>();

    public void Init() => ConfigScriptable.Add((T)this);

    /// <summary>There is nothing to forget: <see cref="i"/> looks the record up at every read.</summary>
    public static void ResetLoadedConfig() { }
}
