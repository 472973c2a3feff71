using System.Text;

namespace QKLocalization;

/// <summary>Reads and writes the translation table: one row a key, one column a language, commas between.</summary>
public static partial class LocalizationSerializer
{
    public const string ResourceFolder = "QKLocalization";

    private const string TableName = "langs";
    private const string QuotePlaceholder = "#%quotes%";
    private const string EscapedLineBreak = @"\n";

    public static string pathLangCsvResources => $"{ResourceFolder}/{TableName}";

    /// <summary>Fields beyond the header's languages are ignored, and of a repeated key the first text holds.</summary>
    public static Dictionary<SystemLanguage, Dictionary<string, string>> LoadTranslations()
    {
        var lines = LoadTranslationCsv();
        var languages = _HandleCsvFirstLine(ReadCsvLine(lines[0]));
        var table = languages.ToDictionary(language => language, _ => new Dictionary<string, string>());
        foreach (var fields in lines.Skip(1).Select(ReadCsvLine))
        {
            for (var column = 1; column < fields.Length && column <= languages.Count; column++)
                table[languages[column - 1]].TryAdd(fields[0], fields[column].Replace(EscapedLineBreak, "\n"));
        }

        return table;
    }

    /// <summary>The table's rows. A line break inside quotes comes back escaped, as part of its row.</summary>
    public static string[] LoadTranslationCsv()
    {
        if (Resources.Load<string>(pathLangCsvResources) is not { } text)
        {
            Log.Error("Can't load langs.csv!");
            return ["", "", "\n"];
        }

        // Every second piece lies between quotes.
        var pieces = text.Replace("\r\n", "\n").Split('"');
        for (var i = 1; i < pieces.Length; i += 2) pieces[i] = pieces[i].Replace("\n", EscapedLineBreak);
        return string.Join('"', pieces).Split('\n');
    }

    /// <summary>The fields of a row. An empty last field is dropped; those before it are kept.</summary>
    public static string[] ReadCsvLine(string line)
    {
        var fields = new List<string>();
        var field = new StringBuilder();
        var isQuoted = false;
        foreach (var character in line.Replace("\"\"", QuotePlaceholder))
        {
            if (character == '"') isQuoted = !isQuoted;
            else if (character == ',' && !isQuoted) EndField();
            else field.Append(character);
        }

        if (field.Length > 0) EndField();
        return [.. fields];

        void EndField()
        {
            fields.Add(field.Replace(QuotePlaceholder, "\"").ToString());
            field.Clear();
        }
    }

    public static List<SystemLanguage> _HandleCsvFirstLine(string[] header) =>
        [.. header.Skip(1).Select(GetSystemLanguageFromString).Distinct()];

    public static SystemLanguage GetSystemLanguageFromString(string name) => Enum.GetValues<SystemLanguage>()
        .FirstOrDefault(id => name.Equals(id.ToString(), StringComparison.OrdinalIgnoreCase), SystemLanguage.Unknown);
}
