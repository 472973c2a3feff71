using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace RORid.AdNetworks;

/// <summary>The ids by which a unit asks for its ads.</summary>
public interface IAdUnitSettingBase
{
    string IdentifierSingle { get; }

    /// <summary>Highest priority first.</summary>
    string[] Identifiers { get; }
}

/// <summary>The ad-unit ids of one format.</summary>
public class AdUnitSettingBase : IAdUnitSettingBase
{
    public string identifierAndroid { get; set; } = "";
    public string[] identifiersAndroid { get; set; } = [];
    public string identifierIos { get; set; } = "";
    public string[] identifiersIos { get; set; } = [];

    [JsonIgnore]
    public virtual string IdentifierSingle => identifierAndroid;

    [JsonIgnore]
    public virtual string[] Identifiers
    {
        get
        {
            CheckIdentifiersAndSet();
            return identifiersAndroid;
        }
    }

    public static bool IsHasData([NotNullWhen(true)] string?[]? ids) => ids is not null && GetValidIds(ids).Length > 0;

    public static string[] GetValidIds(string?[] ids) => [.. ids.OfType<string>().Where(id => id != "").Distinct()];

    /// <summary>Drops empty and repeated ids; a list with no id becomes the single id, even an empty one.</summary>
    public void CheckIdentifiersAndSet() =>
        identifiersAndroid = IsHasData(identifiersAndroid) ? GetValidIds(identifiersAndroid) : [identifierAndroid];

    public void SetIdetifier(string identifier)
    {
        (identifierAndroid, identifiersAndroid) = (identifier, [identifier]);
        QKLogger.Log($"Set identifier: {identifier}", isSensitiveData: true);
    }

    public void SetIdetifiers(string?[] identifiersNew, string identifierSingle)
    {
        (identifierAndroid, identifiersAndroid) = (identifierSingle, GetValidIds(identifiersNew));
        QKLogger.Log($"Set identifiers: {string.Join(", ", identifiersAndroid)}", isSensitiveData: true);
    }
}
