/*
 * Turns the arguments into Options and runs the game with them. Run declares two options, each
 * with its own parser, and parses before anything is invoked. A parser rejects a value by adding
 * an error to its result, which makes Run print a message and return 2 without calling play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Harnow.Desktop;

/// <param name="Size">The window size that was asked for, if one was.</param>
internal sealed record Options(string DataFolder, (int Width, int Height)? Size);

internal static class CommandLine
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    /// <returns>The exit code: the game's, 0 after help or the version, 2 for a bad option.</returns>
    public static int Run(string[] args, Func<Options, int> play)
    {
        // DoNotVerify keeps the path even if the folder does not exist yet; otherwise
        // GetFolderPath would return an empty string and the default would become a relative path.
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the saved game, the settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                Application.CompanyName, Application.ProductName),
            CustomParser = ParseFolder,
        };
        // Has no default, so without --size the value is null and the window picks its own size.
        // ExactlyOne rejects a bare --size before ParseSize reads its first token.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size [default: 540x960, smaller if the display is]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Harnow, a block puzzle") { dataDir, size };
        command.SetAction(result => play(new Options(result.GetRequiredValue(dataDir), result.GetValue(size))));

        var parsed = command.Parse(args);
        // Reports the first error alone. With none, Invoke runs help, the version or the action
        // above.
        if (parsed.Errors is not [var error, ..]) return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message} See --help.");
        return 2;
    }

    private static string ParseFolder(ArgumentResult result)
    {
        var folder = result.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(folder)) result.AddError("--data-dir takes the path of a folder.");
        return folder;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // "540x960" gives [540, 960] and matches; "540", "540x960x2" and "100x960" do not, the
        // last because 100 is below SmallestSide.
        if (Array.ConvertAll(result.Tokens[0].Value.Split('x'), Side) is [{ } width, { } height])
            return (width, height);

        result.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var n) && n is >= SmallestSide and <= LargestSide ? n : null;
    }
}
