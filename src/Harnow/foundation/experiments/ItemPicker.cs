namespace Harnow;

/// <summary>Chooses at random, by weight.</summary>
public static class ItemPicker
{
    /// <returns>The default when there is nothing with a weight.</returns>
    public static T? Pick<T>(IReadOnlyList<(T Item, int Weight)> pairs)
    {
        var rest = Chance.Range(0, pairs.Sum(pair => pair.Weight));
        foreach (var (item, weight) in pairs.OrderBy(pair => pair.Weight))
        {
            rest -= weight;
            if (rest < 0) return item;
        }

        return default;
    }
}
