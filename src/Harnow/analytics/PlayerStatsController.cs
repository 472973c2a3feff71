namespace Harnow;

/// <summary>The analytics tracker's counters of sessions and games.</summary>
public sealed class PlayerStatsController() : PlayerStats<Difficulty>("DRAVIK");
