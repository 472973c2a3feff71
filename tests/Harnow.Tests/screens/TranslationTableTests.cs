/*
 * Checks the shipped translation table and the CSV reader and writer behind it. The first test
 * holds the real rows against the enabled languages; the others put their own table in its place
 * through UseTable and look texts up with GetLocalizedString or compare whole dictionaries.
 */
using System.Text.RegularExpressions;
using QKLocalization;
using static Harnow.Engine.SystemLanguage;
using static QKLocalization.LocalizationController;

namespace Harnow.Tests;

public sealed class TranslationTableTests
{
    private static void UseTable(string csv)
    {
        // The table must be registered before Load, which would otherwise read the previous one.
        Resources.Register(LocalizationSerializer.pathLangCsvResources, () => csv);
        Load();
    }

    [Fact]
    public void EveryKeyOfTheGameHasOneTextInEachOfItsFiveLanguages() => Story.RunBare(_ =>
    {
        Load();
        Assert.Equal([English, German, Spanish, Russian, Ukrainian], LanguageController.languagesEnabled);
        Assert.Equal(LanguageController.languagesEnabled, Languages);

        var rows = LocalizationSerializer.LoadTranslationCsv().Skip(1).Select(LocalizationSerializer.ReadCsvLine)
            .Where(row => row.Length > 0).ToList();
        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        // Six fields are the key and one text for each of the five languages.
        Assert.Empty(rows.Where(row => row.Length != 6 || row.Any(string.IsNullOrWhiteSpace)).Select(row => row[0]));
        Assert.Empty(rows.Where(row => row[1..].DistinctBy(Placeholders).Count() > 1).Select(row => row[0]));

        // Reduces a text to its sorted placeholders: "{1} of {0:N0}" becomes "{0{1". Languages may
        // thus order them differently but must use the same ones.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Order());
    });

    [Fact]
    public void TextsAreReadAlikeWithEitherLineEndAndFallBackToTheDefaultLanguage() => Story.RunBare(_ =>
    {
        // Each row holds one rule: header names ignore case, fields beyond the header are dropped,
        // the first of two equal keys wins, doubled quotes become one, and a written \n becomes a
        // line break. A missing German text falls back to English, while the unknown key "Plain"
        // gives an empty text, as keys respect case.
        const string Table = """"
            ,english,GERMAN
            plain,one,eins,beyond the header
            plain,again,wieder
            quoted,"a, b",say ""hi""
            broken,"up
            down",auf\nab

            empty,,leer
            untranslated,only English,
            """";
        (string Key, string English, string German)[] expected =
        [
            ("plain", "one", "eins"), ("quoted", "a, b", "say \"hi\""), ("broken", "up\ndown", "auf\nab"),
            ("empty", "", "leer"), ("untranslated", "only English", "only English"), ("Plain", "", ""),
        ];

        foreach (var lineEnd in new[] { "\n", "\r\n" })
        {
            UseTable(Table.ReplaceLineEndings(lineEnd));
            Assert.Equal(expected, expected.Select(row =>
                (row.Key, GetLocalizedString(row.Key, English), GetLocalizedString(row.Key, German))));
        }
    });

    [Fact]
    public void AWrittenTableReadsBackTheSame() => Story.RunBare(_ =>
    {
        Dictionary<SystemLanguage, Dictionary<string, string>> table = new()
        {
            [English] = new() { ["a"] = "\"x\", y", ["b"] = "two\nlines," },
            [Russian] = new() { ["a"] = "да" },
        };

        var csv = LocalizationSerializer.SerealizeToCsv(table);

        Assert.Equal(",English,Russian\na,\"\"\"x\"\", y\",да\nb,\"two\nlines,\"\n\n", csv);
        // Serializing has also written the file. Key b has no Russian text, and reading must not
        // invent an empty one.
        UseTable(File.ReadAllText(LocalizationSerializer.pathLangCsv));
        Assert.Equal(table, LocalizationSerializer.LoadTranslations());
    });

    [Fact]
    public void AMissingTableIsReportedOnceAndGivesEmptyTexts() => Story.RunBare(app =>
    {
        Resources.Register(LocalizationSerializer.pathLangCsvResources, () => new object());
        // Two lookups with an unusable table must yield one report, not two.
        Assert.Equal("", GetLocalizedString("common.ok") + GetLocalizedString("common.ok"));
        Assert.Equal(1, app.ExpectProblem("Can't load langs.csv!"));
    });
}
