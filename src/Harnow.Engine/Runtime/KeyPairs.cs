using System.Security.Cryptography;

namespace Harnow.Engine;

/// <summary>The engine's source of RSA key pairs, which take too long to be found within a frame.</summary>
public static class KeyPairs
{
    internal static Func<Task<RSA>> Source { private get; set; } = null!;

    /// <summary>A new pair from the <see cref="Platform"/>. The task may end on any thread.</summary>
    public static Task<RSA> GenerateAsync() => Source();

    /// <summary>Finds a 2048-bit pair with the exponent 65537, on the calling thread.</summary>
    public static RSA Generate()
    {
        var key = RSA.Create(2048);
        // The search for primes begins only when the key is first used.
        key.ExportParameters(includePrivateParameters: false);
        return key;
    }
}
