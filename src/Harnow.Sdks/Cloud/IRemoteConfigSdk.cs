using System.Globalization;

namespace Harnow.Sdks;

/// <summary>The remote-configuration client. Fetched values can be read once they have been activated.</summary>
public interface IRemoteConfigSdk
{
    /// <summary>The server's values have changed and have been fetched. It may come on any thread.</summary>
    event EventHandler<ConfigUpdate> ConfigUpdated;

    ConfigInfo Info { get; }

    Task FetchAsync(TimeSpan cacheExpiry);

    Task ActivateAsync();

    /// <summary>Replaces the values for the keys that the server does not hold.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Whether the key has an active value or a default.</summary>
    bool HasKey(string key);

    /// <summary>The empty text for a key that the client does not hold.</summary>
    ConfigValue GetValue(string key);
}

public enum FetchStatus { Pending, Success, Failure }

/// <param name="FetchTime">Of the last fetch that succeeded.</param>
public readonly record struct ConfigInfo(FetchStatus LastFetchStatus, DateTime FetchTime);

public sealed record ConfigUpdate(IReadOnlyList<string> UpdatedKeys, bool HasError = false);

/// <summary>A remote text. A reading that it does not allow throws a <see cref="FormatException"/>.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    public long LongValue => long.Parse(StringValue, CultureInfo.InvariantCulture);

    public double DoubleValue => double.Parse(StringValue, CultureInfo.InvariantCulture);

    public bool BooleanValue => StringValue.Trim() switch { "1" => true, "0" => false, var text => bool.Parse(text) };
}
