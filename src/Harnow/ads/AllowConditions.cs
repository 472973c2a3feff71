namespace RORid.AdNetworks;

/// <summary>Conditions that must all hold before an ad may interrupt the player.</summary>
internal sealed class AllowConditions
{
    private readonly List<Func<bool>> _conditions = [];

    /// <summary>Asks in the order of registration, up to the first refusal.</summary>
    public bool AllHold => _conditions.TrueForAll(static condition => condition());

    public void Add(Func<bool> condition) => _conditions.Add(condition);

    public void Remove(Func<bool> condition) => _conditions.Remove(condition);
}
