namespace Harnow.Content;

/// <summary>What keeps the player out while the user is being checked, or is not valid.</summary>
internal static class GateOverlay
{
    private const string Name = nameof(VpnCheckerPanel);

    // It blocks at once but darkens late, so that the usual quick check at the start goes unseen.
    private const float ClearSeconds = 1.5f;
    private const float FadeSeconds = 0.3f;

    public static void Register() =>
        Resources.Register($"{Name}/{Name}", () => new Template<VpnCheckerPanel>(Name, Build));

    private static VpnCheckerPanel Build(SceneObject root)
    {
        var canvas = root.AddRect("Canvas").AsCanvas(Layers.Gate);
        var dim = canvas.AddDim();
        dim.SceneObject.Add(new Button { Clicked = { () => VpnCheckerController.instance.TryAgainClick() } });
        canvas.Add(new OnSwitched(on: () => DarkenLate(dim)));
        return root.Add(new VpnCheckerPanel { _panel = canvas });
    }

    private static void DarkenLate(Image dim)
    {
        const float Seconds = ClearSeconds + FadeSeconds;
        dim.Alpha = 0;
        Tween.CancelAll(dim.SceneObject);
        Tween.Run(dim.SceneObject, Seconds, t => dim.Alpha = Blend.Clamp01((t * Seconds - ClearSeconds) / FadeSeconds))
            .Unscaled();
    }
}
