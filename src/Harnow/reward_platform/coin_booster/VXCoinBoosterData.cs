namespace Pelltoro;

/// <summary>A granted coin booster, in seconds of unscaled time.</summary>
public sealed record VXCoinBoosterData(float _startTime, float _duration)
{
    public const float ExpiringPeriod = 10;

    public bool IsExpired(float currentTime) => _duration <= currentTime - _startTime;

    public bool IsExpiring(float currentTime) =>
        currentTime - _startTime >= _duration - ExpiringPeriod && !IsExpired(currentTime);

    public float TimeToExpire(float currentTime) => _startTime + _duration - currentTime;
}
