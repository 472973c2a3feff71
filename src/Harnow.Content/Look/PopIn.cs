namespace Harnow.Content;

/// <summary>Lets its object spring into view whenever it is switched on, also while the game is paused.</summary>
internal sealed class PopIn : Component
{
    protected override void OnEnable()
    {
        Tween.CancelAll(SceneObject);
        Transform.LocalScale = new Vector3(0.88f);
        Tween.Scale(Transform, Vector3.One, 0.22f).Eased(Ease.BackOut).Unscaled();
    }
}
