/*
 * Publishes the local number of chances as the remote default, then takes over the value of the
 * first remote update. Unlimited chances travel as a number, so both directions use the same
 * limit.
 */
using System.Globalization;

namespace Harnow;

// How remote configuration sets the number of chances in a game.
public sealed partial class OneMoreChanceController
{
    public const string REMOTE_KEY_CONTINUEPERROUND = "continue_per_round";

    private const int LeastUnlimited = 99;

    protected override void OnFirstFrame()
    {
        // Unlimited chances are written as 99, which _SetChancesPerTry reads back as unlimited.
        var chances = _isInfiniteChances ? LeastUnlimited : _chancesPerTry;
        FirebaseRemoteConfigController.instance?.AddDefault(
            REMOTE_KEY_CONTINUEPERROUND, chances.ToString(CultureInfo.InvariantCulture), isApply: true);
        FirebaseRemoteConfigController.OnDataUpdated += OnRemoteDataUpdated;
    }

    // Only the first update counts.
    private void OnRemoteDataUpdated()
    {
        FirebaseRemoteConfigController.OnDataUpdated -= OnRemoteDataUpdated;
        _SetChancesPerTry(FirebaseRemoteConfigController.instance.GetValue(REMOTE_KEY_CONTINUEPERROUND, 0));
    }

    private void _SetChancesPerTry(int chances)
    {
        Log($"Set chances to {chances}");
        // 99 or more means unlimited and leaves _chancesPerTry as it was; 3 means three chances,
        // and 0 means none. ResetState applies this to the current game at once.
        _isInfiniteChances = chances >= LeastUnlimited;
        if (!_isInfiniteChances) _chancesPerTry = chances;
        ResetState();
    }
}
