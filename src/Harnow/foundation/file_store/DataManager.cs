using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Harnow;

/// <summary>Keeps values as small text files in the "data" folder. An absent file reads as an empty value.</summary>
public sealed partial class DataManager
{
    private const string Folder = "data";

    private static DataManager? _instance;

    public static DataManager instance => _instance ??= new DataManager();

    public string pathData => DataFolder.PathOf(Folder);

    private static string Password => Sdk.Get<IDevice>().UniqueIdentifier;

    public string ReadTextFile(string filename)
    {
        var path = Path.Combine(pathData, filename);
        return File.Exists(path) ? CryptographyManager.instance.DecryptString(File.ReadAllText(path), Password) : "";
    }

    public void WriteFile(string text, string filename) => DataFolder.Replace(
        Path.Combine(Folder, filename),
        Encoding.UTF8.GetBytes(CryptographyManager.instance.EncryptString(text, Password)));

    public void Save<T>(T data, string filename) => WriteFile(Serealize(data), filename);

    public void Save(decimal data, string filename) => WriteFile(data.ToString(CultureInfo.CurrentCulture), filename);

    public void Save(double data, string filename) => WriteFile(data.ToString(CultureInfo.CurrentCulture), filename);

    public void Save(DateTime data, string filename) => Save(data.ToString(CultureInfo.CurrentCulture), filename);

    public T? Load<T>(string filename)
    {
        if (typeof(T) == typeof(DateTime)) return (T)(object)LoadDateTime(filename);
        var text = ReadTextFile(filename);
        if (text == "") return default;

        // The number overloads of Save write no wrapper.
        if (text[0] != '{' && typeof(T) == typeof(decimal)) return (T)(object)LoadDecimal(filename);
        if (text[0] != '{' && typeof(T) == typeof(double)) return (T)(object)LoadDouble(filename);
        return Deserealize<T>(text);
    }

    public decimal LoadDecimal(string filename) => LoadNumber<decimal>(filename, "decimal");

    public double LoadDouble(string filename) => LoadNumber<double>(filename, "double");

    /// <summary>The minimum for a file that holds no time.</summary>
    public DateTime LoadDateTime(string filename)
    {
        try
        {
            return DateTime.TryParse(Load<string>(filename), CultureInfo.CurrentCulture, out var time) ? time : default;
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>Writes an array or a list in the "array" form, and anything else as its own JSON.</summary>
    public void SaveArray<T>(object data, string filename) => WriteFile(
        data switch { T[] array => SerealizeArray(array), List<T> list => SerealizeList(list), _ => ToJson(data) },
        filename);

    /// <inheritdoc cref="SaveArray"/>
    public void SaveList<T>(object data, string filename) => SaveArray<T>(data, filename);

    public T[] LoadArray<T>(string filename) => ReadTextFile(filename) is [_, ..] text ? DeserealizeArray<T>(text) : [];

    public List<T> LoadList<T>(string filename) => [.. LoadArray<T>(filename)];

    /// <summary>Forgets the instance, and with it the tables that it has read.</summary>
    public void Dispose() => _instance = null;

    private T LoadNumber<T>(string filename, string typeName) where T : struct, INumber<T>
    {
        var text = ReadTextFile(filename);
        if (!T.TryParse(text, CultureInfo.CurrentCulture, out var number) && text != "")
            Log.Info($"Can't parse to {typeName}: {text}");
        return number;
    }
}
