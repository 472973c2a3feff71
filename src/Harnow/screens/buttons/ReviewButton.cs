namespace Harnow;

/// <summary>Hides objects for as long as it is held, so that the player can look at what lies under them.</summary>
public sealed class ReviewButton : Component, IPointerHandler
{
    public required SceneObject objectToHide { get; init; }

    public IReadOnlyList<SceneObject> objectsToHide { get; init; } = [];

    public void OnPointerDown() => SetActive(false);

    public void OnPointerUp() => SetActive(true);

    private void SetActive(bool value)
    {
        objectToHide.SetActive(value);
        foreach (var other in objectsToHide) other.SetActive(value);
    }
}
