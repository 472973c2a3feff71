namespace Dravik;

/// <summary>A version of four numbers. A beta ranks above the release of the same numbers.</summary>
public sealed record Version(int major, int minor, int patch, int build, bool isBeta)
{
    /// <summary>
    /// Reads a text such as "2.5-beta". A part that is absent or no number keeps its place in 1.0.0.0.
    /// </summary>
    public Version(string text) : this(1, 0, 0, 0, false)
    {
        var pieces = text.Split('-');
        var parts = pieces[0].Split('.');
        for (var extra = 4; extra < parts.Length; extra++) Log.Info($"Version is not standard: {text}");
        (major, minor, patch, build) = (Part(0) ?? major, Part(1) ?? minor, Part(2) ?? patch, Part(3) ?? build);
        isBeta = pieces is [_, var tag, ..] && tag.Equals("beta", StringComparison.OrdinalIgnoreCase);

        int? Part(int index) => int.TryParse(parts.ElementAtOrDefault(index), out var number) ? number : null;
    }

    private (int, int, int, int, bool) Rank => (major, minor, patch, build, isBeta);

    /// <summary>Like the constructor, except that a single number is taken as the patch of version 1.0.</summary>
    public static Version FromString(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Info("Version string is invalid - It's empty!");
            return new Version(0, 0, 1, 0, false);
        }

        if (text.Contains('.')) return new Version(text);
        Log.Info($"Version string is from a single number: {text}");
        return new Version(1, 0, int.TryParse(text, out var number) ? number : 0, 0, false);
    }

    /// <summary>The reverse of the usual sign: 1 when the first is the smaller.</summary>
    public static int Compare(Version first, Version second) => Math.Sign(second.Rank.CompareTo(first.Rank));

    /// <inheritdoc cref="Compare(Version, Version)"/>
    public static int Compare(string first, string second) => Compare(FromString(first), FromString(second));

    public override string ToString() => $"{major}.{minor}.{patch}.{build}{(isBeta ? "-beta" : "")}";

    public string ToStringComparable() => $"{major:###}{minor:###}{patch:###}{build:###}{(isBeta ? "00b" : "000")}";
}

/// <summary>Compares versions with the usual sign: 1 when the first is the greater.</summary>
public static class VersionsExt
{
    public static int CompareTo(this Version version, Version other) => Version.Compare(other, version);

    public static int CompareTo(this Version version, string other) => version.CompareTo(new Version(other));
}
