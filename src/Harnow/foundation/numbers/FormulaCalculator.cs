using System.Text.Json.Nodes;

namespace DravikSDK.MathUtils;

/// <summary>The coefficients of a <see cref="FormulaCalculator"/>.</summary>
public sealed record FormulaCoefs(float A, float B, float C, float D)
{
    /// <summary>Reads the keys "a" to "d"; an absent one is 0.</summary>
    public static FormulaCoefs FromJson(string text)
    {
        var json = JsonNode.Parse(text);
        return new FormulaCoefs(Read("a"), Read("b"), Read("c"), Read("d"));

        float Read(string key) => (float?)json?[key] ?? 0;
    }
}

/// <summary>Computes (a × x + b) to the power of c, plus d, cut towards zero.</summary>
public sealed class FormulaCalculator(float a, float b, float c, float d)
{
    public FormulaCalculator(FormulaCoefs coefs) : this(coefs.A, coefs.B, coefs.C, coefs.D)
    {
    }

    public int Calculate(float x) => (int)(MathF.Pow(a * x + b, c) + d);
}
