using System.Globalization;

namespace Harnow.Engine;

/// <summary>
/// Garbage collected in a frame that has time to spare, so that a collection seldom lands in a busy one. The first
/// generation is collected early, once half of its budget is used, in a frame that draws nothing.
/// </summary>
internal static class SpareTime
{
    // Without a budget set for the program, the runtime's own can be many megabytes: then it is left to the runtime.
    private static readonly long HalfBudget = AppContext.GetData("System.GC.Gen0MaxBudget") is string budget
        && long.TryParse(budget, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes) ? bytes / 2 : 0;

    private static int _collections = -1;
    private static long _allocatedAtCollection;

    public static void Collect()
    {
        if (HalfBudget == 0) return;
        var collections = GC.CollectionCount(0);
        if (collections != _collections)
        {
            (_collections, _allocatedAtCollection) = (collections, GC.GetTotalAllocatedBytes());
            return;
        }

        if (GC.GetTotalAllocatedBytes() - _allocatedAtCollection < HalfBudget) return;
        GC.Collect(0);
    }
}
