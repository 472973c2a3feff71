namespace DravikSDK.Collections.Extensions;

/// <summary>Queries on lists for which a missing collection counts as an empty one.</summary>
public static class ListExtensions
{
    public static T? FindOrNull<T>(this IReadOnlyList<T>? items, Func<T, bool> condition) where T : class =>
        items?.FirstOrDefault(condition);

    public static T? FindOrLast<T>(this IReadOnlyList<T>? items, Func<T, bool> condition) =>
        items is [.., var last] ? items.FirstOrDefault(condition, last) : default;

    public static bool IsEmpty<T>(this IReadOnlyList<T>? items) => items is null or [];

    public static bool NotEmpty<T>(this IReadOnlyList<T>? items) => !items.IsEmpty();

    public static T? PickRandomOrNull<T>(this IReadOnlyList<T>? items) =>
        items is null or [] ? default : items[Chance.Range(0, items.Count)];

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            var j = Chance.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
