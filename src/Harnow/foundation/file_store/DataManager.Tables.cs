using System.Text;
using System.Text.Json;

namespace Harnow;

public sealed partial class DataManager
{
    private const string DICTIONARY_DIVIDER = "-dict-";
    private const string _KEY_DICT_INT = "_dictInt";
    private const string _KEY_DICT_STR = "_dictStr";

    private Dictionary<string, int> Ints => field ??= LoadDictionary<string, int>(_KEY_DICT_INT);

    private Dictionary<string, string> Strings => field ??= LoadDictionary<string, string>(_KEY_DICT_STR);

    public int GetInt(string key, int defaultValue = 0) => Ints.GetValueOrDefault(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => GetInt($"bool_{key}", defaultValue ? 1 : 0) == 1;

    public string GetString(string key, string defaultValue = "") => Strings.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Ints[key] = value;
        SaveDictionary(Ints, _KEY_DICT_INT);
    }

    public void SetBool(string key, bool value) => SetInt($"bool_{key}", value ? 1 : 0);

    public void SetString(string key, string value)
    {
        Strings[key] = value;
        SaveDictionary(Strings, _KEY_DICT_STR);
    }

    public void SaveDictionary<K, V>(Dictionary<K, V> map, string filename) where K : notnull =>
        WriteFile(SerealizeArray<K>([.. map.Keys]) + DICTIONARY_DIVIDER + SerealizeArray<V>([.. map.Values]), filename);

    /// <summary>Empty unless the file holds a list of distinct keys, the divider and as many values.</summary>
    public Dictionary<K, V> LoadDictionary<K, V>(string filename) where K : notnull
    {
        var text = ReadTextFile(filename);
        if (text == "") return [];
        try
        {
            // A key may contain the divider, so the search begins where the JSON of the keys ends.
            var divider = text.IndexOf(DICTIONARY_DIVIDER, LengthOfFirstJsonValue(text), StringComparison.Ordinal);
            if (divider < 0) return [];
            var keys = DeserealizeArray<K>(text[..divider]);
            var values = DeserealizeArray<V>(text[(divider + DICTIONARY_DIVIDER.Length)..]);
            return keys.Length == values.Length ? keys.Zip(values).ToDictionary() : [];
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return [];
        }
    }

    private static int LengthOfFirstJsonValue(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        reader.Read();
        reader.Skip();
        return Encoding.UTF8.GetCharCount(bytes, 0, (int)reader.BytesConsumed);
    }
}
