namespace Harnow;

/// <summary>Tells the maker's own builds from those of its sister studio.</summary>
internal static class Maker
{
    public static bool IsDravik => Application.CompanyName.Contains("dravik", StringComparison.OrdinalIgnoreCase);
}
