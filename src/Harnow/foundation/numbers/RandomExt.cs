/*
 * Draws booleans and colours from Chance; a flip is true when the draw is 1.
 */
namespace RORid;

/// <summary>Coin flips and random colours.</summary>
public static class RandomExt
{
    public static bool Random() => RandomBool();

    public static bool RandomBool() => Chance.Range(0, 2) == 1;

    public static Color RandomColor() => new(Chance.Value, Chance.Value, Chance.Value);
}
