/*
 * Runs the window check, then the kills, and exits with 0 on success, 1 on a failed check or 2 on
 * bad arguments.
 */
using Harnow.WindowChecks;

if (args is not [var program, var count] || !File.Exists(program) || !int.TryParse(count, out var kills))
{
    Console.Error.WriteLine("Usage: Harnow.WindowChecks PROGRAM KILLS");
    return 2;
}

program = Path.GetFullPath(program);
try
{
    WindowCheck.Run(program);
    KillCheck.Run(program, kills);
    return 0;
}
catch (CheckFailedException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
