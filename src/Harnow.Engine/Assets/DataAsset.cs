namespace Harnow.Engine;

/// <summary>Design data that many components share and that outlives scenes.</summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>Brings an asset whose design values are set into use.</summary>
    public static T Load<T>(T asset) where T : DataAsset
    {
        Log.Guard<DataAsset>(asset, static loaded => loaded.OnLoad());
        return asset;
    }

    /// <summary>From now on the asset counts as absent.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        OnUnload();
    }

    protected virtual void OnLoad() { }

    protected virtual void OnUnload() { }
}
