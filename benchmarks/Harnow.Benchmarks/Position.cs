namespace Harnow.Benchmarks;

/// <summary>The position that is measured: a half-full board, on which the square clears the middle rows.</summary>
internal static class Position
{
    public static bool[] Board { get; } =
    [
        .. ("##....#." + "#....##." + "#.#..#.." + "###..###" + "###..###" + "...#.#.." + "##....#." + ".##...##")
            .Select(mark => mark == '#'),
    ];

    public static int[] SquareBarAndEll { get; } = [9, 7, 17];
}
