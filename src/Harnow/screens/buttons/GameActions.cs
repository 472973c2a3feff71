namespace Harnow;

/// <summary>Stops game time, and lets it run again.</summary>
public sealed class ActionGamePause : Component
{
    public void Do() => Time.Scale = 0;

    public void Undo() => Time.Scale = 1;
}

/// <summary>Gives the game up without reporting its end, and starts the scene afresh.</summary>
public sealed class ActionNavigateHome : Component
{
    public void Do()
    {
        GUIManager.instance.ShowMainMenuGUI();
        GameStateSerializer.HasToResumeGameState = false;
        Scenes.Reload();
    }
}

/// <summary>Ends the game and shows the main menu over it.</summary>
public sealed class HomeButton : Component
{
    public void OnClick()
    {
        GUIManager.instance.ShowMainMenuGUI();
        GameStateSerializer.HasToResumeGameState = false;
        HarnowGameManager.instance.ReportGameEnd();
    }
}

/// <summary>Starts a new game in place of the running one.</summary>
public sealed class RestartButton : Component
{
    public void OnClick() => HarnowGameManager.instance.StartGame(false, false);
}
