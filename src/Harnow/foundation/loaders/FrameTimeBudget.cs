namespace Harnow;

/// <summary>A limit on the frame time that one or more waits may take together.</summary>
internal sealed class FrameTimeBudget(float seconds)
{
    private float _spent;

    public bool IsSpent => _spent >= seconds;

    public Wait Until(Func<bool> condition) => Wait.Until(() =>
    {
        if (condition()) return true;
        _spent += Time.Delta;
        return IsSpent;
    });
}
