namespace Harnow;

/// <summary>Shows the phone's own dialogs, one at a time and never while a scene is loading.</summary>
public sealed class MobileNativePopupsController : SingletonService<MobileNativePopupsController>
{
    /// <summary>The least game time between two dialogs.</summary>
    public const float TIME_DELAY = 0.3f;

    private const float PreloaderSeconds = 3;

    private readonly Queue<Action> _msgQueue = new();
    private readonly ConditionWaitActionQueue _queue = new(IsSceneNotLoading);
    private double _timeShow = -1000;

    public static bool isShowingNow { get; set; }

    /// <summary>This application's page in the store.</summary>
    public static string appLink => AppSettings.StorePageOf(Application.Identifier);

    private static INativeDialogs Dialogs => Sdk.Get<INativeDialogs>();

    private float SinceLastDialog => (float)(Time.Game - _timeShow);

    public static bool IsSceneNotLoading() => !Scenes.IsLoading;

    public void ShowMessage(
        string title, string message, string btText, Action? onAction = null, Action? onDismiss = null)
    {
        QKLogger.Log("ShowMessage");
        ShowCustom(title, message, [new(btText, onAction)], onDismiss);
    }

    public void ShowDialog(
        string title, string message, string btOne, string btTwo, Action? onActionFirst = null,
        Action? onActionSecond = null, Action? onDismiss = null) =>
        ShowCustom(title, message, [new(btOne, onActionFirst), new(btTwo, onActionSecond)], onDismiss);

    public void ShowCustom(string title, string message, NativePopupAction[] actions, Action? onDismiss = null)
    {
        var popup = new NativePopup(
            title, message, [.. actions.Select(button => Button(button.buttonText, button.action))],
            ThenHide(onDismiss));
        ExecuteOnNotLoadindScene(() => EnqueueMessage(() => Dialogs.Show(popup)));
    }

    /// <summary>Unlike the other dialogs, this one does not wait for a scene load.</summary>
    public void ShowRate(
        string title, string message, string btRate, string btCancell, string btLater, Action? onRate = null,
        Action? onCancelled = null, Action? onLater = null) =>
        EnqueueMessage(() => Dialogs.Show(new NativeRatePopup(
            title, message, appLink, Button(btRate, onRate), Button(btLater, onLater), Button(btCancell, onCancelled),
            _OnHide)));

    public void ExecuteOnNotLoadindScene(Action action) => _queue.InvokeOnReady(action);

    public void PreloaderShow() => Dialogs.ShowProgress("Title", "Message");

    public void PreloaderHide() => Dialogs.HideProgress();

    public void OnPreloaderTimeOut() => PreloaderHide();

    /// <summary>Shows a popup at once, with the progress indicator behind it for its first seconds.</summary>
    public void _Show(NativePopup popup)
    {
        PreloaderShow();
        Dialogs.Show(popup);
        RoutineRunner.ActionDelayed(OnPreloaderTimeOut, PreloaderSeconds);
    }

    private NativeButton Button(string label, Action? action) => new(label, ThenHide(action));

    // A callback that fails must not leave the queue blocked.
    private Action ThenHide(Action? action) => () =>
    {
        Log.Guard(action);
        _OnHide();
    };

    private void EnqueueMessage(Action show)
    {
        if (!isShowingNow && SinceLastDialog > TIME_DELAY)
        {
            Open(show);
            return;
        }

        QKLogger.Log(isShowingNow ? "Popup is showing now" : "Throttle");
        _msgQueue.Enqueue(show);
    }

    private void Open(Action show)
    {
        (isShowingNow, _timeShow) = (true, Time.Game);
        show();
    }

    private void _OnHide()
    {
        _timeShow = Time.Game;
        RoutineRunner.ActionDelayed(() =>
        {
            isShowingNow = false;
            CheckMessageQueue();
        }, TIME_DELAY);
    }

    private void CheckMessageQueue()
    {
        if (isShowingNow) RoutineRunner.ActionDelayed(CheckMessageQueue, TIME_DELAY);
        else if (SinceLastDialog <= TIME_DELAY) RoutineRunner.ActionDelayed(CheckMessageQueue, SinceLastDialog + 0.1f);
        else if (_msgQueue.TryDequeue(out var show)) Open(show);
    }

    /// <summary>One button of a dialog. Without an action it only closes the dialog.</summary>
    public readonly record struct NativePopupAction(string buttonText, Action? action = null);
}
