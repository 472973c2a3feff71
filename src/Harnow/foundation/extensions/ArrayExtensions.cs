namespace DravikSDK.Collections.Extensions;

/// <summary>The queries of <see cref="ListExtensions"/> on arrays.</summary>
public static class ArrayExtensions
{
    public static T? FindOrNull<T>(this T[]? items, Func<T, bool> condition) where T : class =>
        ListExtensions.FindOrNull(items, condition);

    public static T? FindOrLast<T>(this T[]? items, Func<T, bool> condition) =>
        ListExtensions.FindOrLast(items, condition);

    public static bool IsEmpty<T>(this T[]? items) => ListExtensions.IsEmpty(items);

    public static bool NotEmpty<T>(this T[]? items) => ListExtensions.NotEmpty(items);

    public static T? PickRandomOrNull<T>(this T[]? items) => ListExtensions.PickRandomOrNull(items);

    /// <inheritdoc cref="ListExtensions.Shuffle"/>
    public static void Shuffle<T>(this T[] items) => ListExtensions.Shuffle(items);
}
