namespace DravikSDK.Utils;

/// <summary>A <see cref="RefCounter"/> that components share as a data asset.</summary>
public sealed class RefCounterProvider : DataAsset
{
    private readonly RefCounter _counter = new();

    public bool IsEmpty => _counter.IsEmpty;

    public bool NotEmpty => _counter.NotEmpty;

    public void Acquire(string owner) => _counter.Acquire(owner);

    public void Release(string owner) => _counter.Release(owner);

    public void Apply(string owner, bool acquire) => _counter.Apply(owner, acquire);

    public void AddListener(Action callback) => _counter.AddListener(callback);

    public void RemoveListener(Action callback) => _counter.RemoveListener(callback);

    public void ResetReferences() => _counter.ResetReferences();
}
