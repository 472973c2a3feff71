/*
 * Plays with the parsed options; a StartupException becomes an error message and exit code 1.
 */
using Harnow.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        Player.Run(options);
        return 0;
    }
    catch (StartupException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});
