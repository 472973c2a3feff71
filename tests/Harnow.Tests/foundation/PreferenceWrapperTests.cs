/*
 * Checks how stored preferences are decoded and when the cached wrappers write. Raw values go into
 * PreferenceStore under the prefixed key, then the wrappers read them back.
 */
using DravikSDK.Utils.Prefs;

namespace Harnow.Tests;

public sealed class PreferenceWrapperTests
{
    [Fact]
    public void StoredPreferencesAreDecodedOrGiveTheDefault() => Story.RunBare(app =>
    {
        (string Stored, BigInteger Read)[] numbers =
        [
            ("12.75", 12), ("3,9", 3), ("1.5E+20", 15 * BigInteger.Pow(10, 19)), ("letters", -1), ("Eleven", -1),
            ("1E+999", -1),
        ];
        // Fractions are cut off, after a point or a comma. Text or too large an exponent gives the
        // default.
        foreach (var (stored, read) in numbers)
        {
            PreferenceStore.SetString("__N", stored);
            Assert.Equal(read, PrefsManager.GetBigInteger("N", -1));
        }

        PreferenceStore.SetString("__D_dt", "-5");
        Assert.Equal(Time.UtcNow, PrefsManager.GetDateTime("D"));

        PreferenceStore.SetInt("__B", 2);
        // A stored 2 reads as false here but as true through the cached variable.
        Assert.False(PrefsManager.GetBool("B", true));
        Assert.True(new PrefsCachedVariableBool("__B").Value);
        PrefsManagerCached.SetBool("B", true);
        Assert.Equal((true, false), (PrefsManagerCached.GetBool("B"), PrefsManager.GetBool("B")));

        var count = new PrefsCachedVariableInt("count", 7);
        // Setting the default value writes nothing.
        count.Set(7);
        Assert.False(PreferenceStore.HasKey("count"));
        Assert.Equal((8, 8), (count.Inc(), PreferenceStore.GetInt("count")));
    });
}
