namespace DravikSDK.Utils.CustomYieldInstructions;

/// <summary>Holds a routine until a condition holds, and then calls back.</summary>
public sealed class WaitCondition(Func<bool> condition, Action? onComplete = null) : CustomWait
{
    public override bool keepWaiting
    {
        get
        {
            if (!condition()) return true;
            onComplete?.Invoke();
            return false;
        }
    }
}
