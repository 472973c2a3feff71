/*
 * Builds the objects for the ad countdown and hands them to LoadingScreenPopup, which is given the
 * parts it works on as fields. Register only stores a factory, under a path made from that type's
 * name twice over, so renaming the type changes the path.
 */
using RORid.AdNetworks;

namespace Harnow.Content;

/// <summary>The countdown that announces a mid-game interstitial.</summary>
internal static class AdBreakPopup
{
    private const string Name = nameof(LoadingScreenPopup);

    public static void Register() =>
        Resources.Register($"{Name}/{Name}", () => new Template<LoadingScreenPopup>(Name, Build) { HasRect = true });

    private static LoadingScreenPopup Build(SceneObject root)
    {
        root.AsCanvas(Layers.AdBreak);
        var popup = root.AddRect("AdBreak").Hidden();
        popup.AddDim();
        var dialog = popup.AddDialog("ad_break.title");

        var counter = dialog.AddRow("Counter", 136);
        counter.AddRect("Disc", 0, 0, 120, 120 + Boxes.Lip).AddImage(Boxes.RoundPrimary);
        // Raised by half the lip to centre the number on the disc's face. The text starts out
        // empty.
        var count = counter.AddRect("Count", 0, Boxes.Lip / 2, 100, 100)
            .AddText("", new TextStyle(68, FontWeight.ExtraBold), Palette.OnAccent);
        dialog.AddRow("Note", 60).AddLabel("ad_break.note", TextStyles.Body, Palette.SoftInk);

        // A sibling of the popup, not its child, so it can be shown while the panel is hidden.
        var black = root.AddRect("Black").Hidden();
        black.AddBlocker(Color.Black);
        return root.Add(new LoadingScreenPopup
        {
            _panel = popup,
            _panelBlack = black,
            _counterPanel = counter,
            _textCountdown = count,
        });
    }
}
