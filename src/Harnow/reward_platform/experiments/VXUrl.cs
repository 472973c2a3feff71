namespace Pelltoro.Experimentes;

/// <summary>Where the base address of an experiment comes from.</summary>
public enum EndPointSource { Default, FromFirebase, Test }

/// <summary>The address at which an experiment is asked about a user.</summary>
public sealed class VXUrl(string userId, string idfv, string idfa, string endPoint, EndPointSource source)
{
    public string url { get; } = UrlBuilder.Build(GetUrl(source), endPoint, new OrderedDictionary<string, string>
    {
        ["packageId"] = Application.Identifier,
        ["gameVersion"] = Application.Version,
        ["userId"] = userId,
        ["idfv"] = idfv,
        ["idfa"] = idfa,
    });

    public static string GetUrl(EndPointSource source) => source switch
    {
        EndPointSource.Default => AppSettings.ApiBaseUrl,
        EndPointSource.FromFirebase => UrlBuilder.ApiBaseUrl,
        EndPointSource.Test => AppSettings.Get("testApiBaseUrl").TrimEnd('/'),
        _ => throw new ArgumentOutOfRangeException(nameof(source)),
    };
}
