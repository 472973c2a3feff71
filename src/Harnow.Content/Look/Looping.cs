namespace Harnow.Content;

/// <summary>Poses its object in every frame by the share, from 0 to 1, of an endlessly repeated period.</summary>
internal sealed class Looping(float seconds, Action<Transform, float> pose) : Component
{
    private float _share;

    protected override void OnEnable() => pose(Transform, _share = 0);

    protected override void OnFrame() => pose(Transform, _share = (_share + Time.Delta / seconds) % 1);
}
