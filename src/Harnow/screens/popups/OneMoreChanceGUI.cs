namespace Harnow;

/// <summary>A plain offer to play on after a rewarded video, which lapses after a countdown.</summary>
public sealed class OneMoreChanceGUI : Component
{
    private Action? _onChance;
    private Action? _onGameOver;

    public required Text _textTimer { get; init; }

    public required Image _imageFill { get; init; }

    public float _timeShow { get; init; } = 10;

    public void Activate(Action onChance, Action onGameOver)
    {
        (_onChance, _onGameOver) = (onChance, onGameOver);
        SceneObject.SetActive(true);
        StartRoutine(Counting());
    }

    public void Deactivate()
    {
        _onChance = _onGameOver = null;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Asks for the video and puts the offer away at once. That clears the callbacks, so only an answer that comes
    /// before the call returns reaches them.
    /// </summary>
    public void OnOneMoreChanceButtonClick()
    {
        AdNetworksManager.instance.ShowRewardedVideo(Finish, placement: "oneMoreChance");
        Deactivate();
    }

    public void OnGameOverButtonClick() => Finish(isWatched: false);

    private void Finish(bool isWatched)
    {
        (isWatched ? _onChance : _onGameOver)?.Invoke();
        Deactivate();
    }

    private IEnumerator<Wait> Counting()
    {
        for (var timer = 0f; timer < _timeShow;)
        {
            _imageFill.FillAmount = 1 - timer / _timeShow;
            _textTimer.ShowNumber((int)MathF.Round(_timeShow - timer));
            timer += Time.Delta;
            yield return Wait.Frame;
        }

        Finish(isWatched: false);
    }
}

/// <summary>Marks the panel of a one-more-chance offer.</summary>
public sealed class PanelOneMoreChance : Component;
