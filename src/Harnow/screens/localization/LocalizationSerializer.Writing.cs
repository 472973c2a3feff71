using System.Text;

namespace QKLocalization;

// The writer, for tools that edit the table. The game only reads it.
public static partial class LocalizationSerializer
{
    private static readonly StringBuilder _csv = new();

    public static string pathLangCsv => DataFolder.PathOf(TableFile);

    private static string TableFile => Path.Combine("Resources", ResourceFolder, TableName + ".csv");

    /// <summary>Writes a table to <see cref="pathLangCsv"/> and returns its text.</summary>
    public static string SerealizeToCsv(Dictionary<SystemLanguage, Dictionary<string, string>> table)
    {
        _csv.Clear();
        AddRow("", table.Keys.Select(language => language.ToString()));
        foreach (var key in table.Values.SelectMany(texts => texts.Keys).Distinct())
            AddRow(key, table.Values.Select(texts => texts.GetValueOrDefault(key, "")));
        CsvNextLine();

        var text = _csv.ToString();
        SaveTranslation(text);
        return text;
    }

    public static void SaveTranslation(string csv)
    {
        CheckDirectory();
        DataFolder.Replace(TableFile, Encoding.UTF8.GetBytes(csv));
    }

    private static void AddRow(string key, IEnumerable<string> texts)
    {
        foreach (var value in texts.Prepend(key)) CsvAdd(value);
        CsvNextLine();
    }

    private static void CsvAdd(string value)
    {
        var doubled = value.Replace("\"", "\"\"");
        _csv.Append(doubled.AsSpan().ContainsAny(',', '\n') ? $"\"{doubled}\"" : doubled).Append(',');
    }

    // Empty texts at the end of a row are not written.
    private static void CsvNextLine()
    {
        while (_csv.Length > 0 && _csv[^1] == ',') _csv.Length--;
        _csv.Append('\n');
    }

    private static void CheckDirectory() => Directory.CreateDirectory(Path.GetDirectoryName(pathLangCsv)!);
}
