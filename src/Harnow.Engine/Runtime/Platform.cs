using System.Net.NetworkInformation;
using System.Security.Cryptography;

namespace Harnow.Engine;

/// <summary>Everything the engine takes from the machine, so that a host can replace all of it in one place.</summary>
public sealed record Platform(string DataFolder, int ScreenWidth, int ScreenHeight)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Func<Task<RSA>> KeySource { get; init; } = () => Task.Run(KeyPairs.Generate);

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Where warnings and errors are shown, besides the log file.</summary>
    public TextWriter Console { get; init; } = System.Console.Error;

    /// <summary>Puts a text on the machine's clipboard.</summary>
    public Action<string> Clipboard { get; init; } = _ => { };

    /// <summary>Opens an address in the program that the machine has for it.</summary>
    public Action<string> Browser { get; init; } = _ => { };

    /// <summary>The machine's network interfaces, in the order in which the system lists them.</summary>
    public Func<IReadOnlyList<NetworkInterface>> NetworkInterfaces { get; init; } =
        NetworkInterface.GetAllNetworkInterfaces;
}

/// <summary>The application cannot start, for a reason that the message explains to the player in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
