/*
 * Builds the hidden pause screen, whose PauseGUI is created before the dialog because the title's
 * close action and the buttons take its methods as their handlers.
 */
namespace Harnow.Content;

/// <summary>The pause screen. It repeats the switches, because the way to the settings ends the game.</summary>
internal static class PauseDialog
{
    public static PauseGUI Build(SceneObject parent)
    {
        var canvas = parent.AddRect("PauseScreen").AsCanvas(Layers.Pause).Hidden();
        var pause = canvas.Add(new PauseGUI());
        canvas.AddDim();

        var dialog = canvas.AddDialog("pause.title", pause.OnCloseButtonClick);
        dialog.Add(new PopIn());
        // These switches are bound to the same Audio variables as those in the settings window.
        SettingsDialog.AddSwitches(dialog);
        dialog.AddRow("Resume").AsPrimaryButton("pause.resume", Icons.Play, pause.OnCloseButtonClick);

        var restart = dialog.AddRow("Restart", 72);
        // The row gets two handlers, one to deactivate the pause screen and one to restart.
        restart.AsSecondaryButton(
            "pause.restart", Icons.Restart, pause.Deactivate, restart.Add(new RestartButton()).OnClick);
        var home = dialog.AddRow("Home", 72);
        home.AsSecondaryButton("common.home", Icons.Home, pause.Deactivate, home.Add(new HomeButton()).OnClick);
        return pause;
    }
}
