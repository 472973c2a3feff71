namespace Harnow.Content;

/// <summary>
/// Labels, icons and panels in the game's look. A dialog is put together like this:
/// <code>
/// canvas.AddDim();
/// var dialog = canvas.AddDialog("pause.title", onClose);
/// dialog.AddRow("Resume").AsPrimaryButton("pause.resume", Icons.Play, onClose);
/// </code>
/// </summary>
internal static class Panels
{
    public const float DialogWidth = 452;
    public const float RowWidth = DialogWidth - 2 * Margin;

    /// <summary>The height of a dialog's amber button, and of a row unless it says otherwise.</summary>
    public const float ButtonHeight = 84;

    private const float Margin = 30;

    extension(SceneObject self)
    {
        /// <summary>Fills the object's rectangle with the text of a translation key.</summary>
        public Text AddLabel(string key, TextStyle style, Color? color = null) =>
            self.AddLocalizedText(key, style, color ?? Palette.Ink);

        public Image AddIcon(Sprite icon, float x, float y, float size, Color? color = null) =>
            self.AddRect("Icon", x, y, size, size).AddImage(icon, color ?? Palette.Ink);

        /// <summary>Darkens all that lies under a canvas, and keeps presses from it.</summary>
        public Image AddDim() => self.AddRect("Dim").AddBlocker(Palette.Dim);

        public SceneObject AddPanel(float x, float y, float width, float height)
        {
            var panel = self.AddRect("Panel", x, y, width, height);
            panel.AddImage(Boxes.Panel).BlocksPointer = true;
            return panel;
        }

        /// <summary>A titled panel, centred above the banner, that is always as tall as its active rows.</summary>
        /// <param name="onClose">Gives the panel a button named "Close" on its corner.</param>
        public SceneObject AddDialog(string titleKey, Action? onClose = null)
        {
            var panel = self.AddPanel(0, 36, DialogWidth, 0);
            panel.Add(new Column { Spacing = 14, Top = 20, Bottom = Margin + 6 });
            var header = panel.AddRow("Header", 64);
            header.AddRect("Title", 0, 0, RowWidth - 60, 60).AddLabel(titleKey, TextStyles.Title);
            if (onClose is not null) header.AddRoundButton("Close", RowWidth / 2 + 12, 34, 56, Icons.Close, onClose);
            return panel;
        }

        /// <summary>Appends a row to a dialog. A row that is switched off leaves no gap.</summary>
        public SceneObject AddRow(string name, float height = ButtonHeight) =>
            self.AddRect(name, 0, 0, RowWidth, height);
    }
}
