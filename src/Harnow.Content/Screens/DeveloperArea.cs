/*
 * Builds a hidden canvas with three sections, and a row in the settings dialog that opens it. The
 * sections do not fetch their figures themselves: each attaches a component, subscribes to its
 * event and writes what arrives into a text. Identifiers and debug information share AddWell,
 * which supplies the recessed row, the copy button and the tick that confirms a copy.
 */
using DravikSDK.Cheats;

namespace Harnow.Content;

/// <summary>
/// Frame rate, identifiers and debug information, behind a settings row that only development mode shows.
/// </summary>
internal static class DeveloperArea
{
    private const float Inset = 16;
    private const float InfoHeight = 372;

    private static readonly TextStyle Detail =
        new(14, FontWeight.Regular) { Align = TextAlign.Left, LineSpacing = 1.2f };
    private static readonly TextStyle Label = TextStyles.Caption with { Size = 14, Align = TextAlign.Left };

    /// <summary>
    /// Expects a dialog made by AddDialog, whose column stacks the rows. The entrance is appended,
    /// so the moment of this call decides its place among the settings.
    /// </summary>
    public static void Build(SceneObject parent, SceneObject settingsDialog)
    {
        var canvas = parent.AddRect("DeveloperArea").AsCanvas(Layers.Developer).Hidden();
        canvas.AddDim();
        var dialog = canvas.AddDialog("developer.title", () => canvas.SetActive(false));
        dialog.Add(new PopIn());
        AddPerformance(dialog);
        AddIdentifiers(dialog);
        AddDebugInfo(dialog);

        var entrance = settingsDialog.AddRow("Developer", SettingsDialog.LinkHeight);
        entrance.AsQuietButton("developer.title", Icons.Code, () => canvas.SetActive(true));
        // The checker sits on the dialog and not on the row it switches, so it does not go off
        // together with that row.
        settingsDialog.Add(new DevelopmentModeChecker { onDevelopmentModeDetected = { entrance.SetActive } });
    }

    private static void AddPerformance(SceneObject dialog)
    {
        var row = dialog.AddRow("Performance", 50);
        var text = row
            .AddText("FPS: …\nMemory: …", TextStyles.Body with { Size = 20, LineSpacing = 1.2f }, Palette.Accent);
        // The placeholder stays until the first report, which replaces the whole text.
        row.Add(new PerformanceMonitor { onPerformanceUpdated = { figures => text.Value = figures } });
    }

    private static void AddIdentifiers(SceneObject dialog)
    {
        var ids = dialog.Add(new CheatUserIds());
        AddIdentifier("UserID", ids.onUserIdUpdated, ids.CopyUserId);
        AddIdentifier("IDFV", ids.onIdfvUpdated, ids.CopyIdfv);
        AddIdentifier("IDFA", ids.onIdfaUpdated, ids.CopyIdfa);

        void AddIdentifier(string name, VymarEvent<string> updated, Action copy)
        {
            // RowWidth is 452 - 60 = 392, so this is 392 - 32 - 44 = 316. Centred at -22, the text
            // runs from -180, which is Inset away from the left edge, to 136, and the copy button
            // begins at 150.
            const float Width = Panels.RowWidth - 2 * Inset - 44;
            var well = AddWell(dialog, name, 50, copy);
            well.AddRect("Name", -22, 10, Width, 18).AddText(name, Label, Palette.Block);
            var value = well.AddRect("Value", -22, -10, Width, 18).AddText("", Detail, Palette.Ink);
            // An empty identifier is shown as a dash. Copying goes through CheatUserIds and not
            // through this text.
            updated.Add(identifier => value.Value = identifier == "" ? "–" : identifier);
        }
    }

    private static void AddDebugInfo(SceneObject dialog)
    {
        var panel = dialog.Add(new CheatPanel());
        var area = AddWell(dialog, "DebugInfo", InfoHeight, panel.CopyDebugInfoToClipboard)
            .AddRect("Area", 0, 0, Panels.RowWidth - 2 * Inset, InfoHeight - 24);
        area.Add(new ClipArea());
        var text = area.AddRect("Lines").AddText("", Detail with { IsTopAligned = true }, Palette.SoftInk);
        panel.onDebugInfoContentChanged.Add(info => text.Value = info.TrimEnd());
    }

    /// <summary>A recessed row with a copy button in its top right corner.</summary>
    private static SceneObject AddWell(SceneObject dialog, string name, float height, Action copy)
    {
        var well = dialog.AddRow(name, height);
        well.AddImage(Boxes.Well);
        // The button's centre is 25 below the top edge: in a row 50 high that is the middle (0),
        // in the debug row of 372 it is 161 up.
        var button = well.AddRoundButton(
            $"Copy{name}", Panels.RowWidth / 2 - 28, height / 2 - 25, 36, Icons.Copy, copy);
        // Relies on AddRoundButton adding the icon to the face last. A child added after it would
        // be picked here instead.
        var icon = button.Face!.Children[^1].Get<Image>()!;
        button.Clicked.Add(well.Add(new CopyConfirmation(icon)).Show);
        return well;
    }

    /// <summary>Turns a copy icon into a tick for a moment.</summary>
    private sealed class CopyConfirmation(Image icon) : Component
    {
        public void Show() => StartRoutine(ShowTick());

        /// <summary>
        /// Closing the area within the second can keep the routine from reaching its last step, so
        /// the copy icon is put back here too.
        /// </summary>
        protected override void OnDisable() => icon.Sprite = Icons.Copy;

        private IEnumerator<Wait> ShowTick()
        {
            icon.Sprite = Icons.Check;
            // Counts real time, so the tick also goes away while the game is paused.
            yield return Wait.RealSeconds(1);
            icon.Sprite = Icons.Copy;
        }
    }
}
