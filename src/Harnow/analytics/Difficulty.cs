namespace Harnow;

/// <summary>The difficulty that a report names. This game's is always <see cref="None"/>.</summary>
public enum Difficulty { None, Easy, Medium, Hard, Expert }
