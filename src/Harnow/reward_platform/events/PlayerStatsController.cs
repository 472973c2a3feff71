namespace Pelltoro.EventTracker.Backends;

/// <summary>The platform tracker's own counters of sessions and games.</summary>
public sealed class PlayerStatsController() : PlayerStats<Gameapi.Difficulty>("VX");
