namespace DravikSDK.Actions.ReactiveProperty;

/// <summary>A value that tells its subscribers when it changes.</summary>
public interface IReactiveProperty<T>
{
    T Value { get; set; }

    /// <param name="trigger">Calls the new subscriber at once with the current value.</param>
    void Subscribe(Action<T> callback, bool trigger = false);

    void Unsubscribe(Action<T> callback);
}

/// <inheritdoc cref="IReactiveProperty{T}"/>
public sealed class ReactiveProperty<T>(T initialValue = default!) : IReactiveProperty<T>
{
    public event Action<T>? OnValueChanged;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value)) return;
            field = value;
            OnValueChanged?.Invoke(value);
        }
    } = initialValue;

    public void Subscribe(Action<T> callback, bool trigger = false)
    {
        if (OnValueChanged?.GetInvocationList().Contains(callback) == true)
        {
            Log.Warning("Can not subscribe same subscriber twice");
            return;
        }

        OnValueChanged += callback;
        if (trigger) callback(Value);
    }

    public void Unsubscribe(Action<T> callback) => OnValueChanged -= callback;
}
