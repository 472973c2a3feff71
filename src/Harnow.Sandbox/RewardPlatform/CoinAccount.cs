using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The coins that the platform owes the user of this device, kept in "sandbox/balance.json".</summary>
internal sealed class CoinAccount
{
    private const string FileName = "balance.json";

    private int? _balance;

    public int Balance => _balance ??= SandboxFolder.Read(FileName, json => (int)json["coins"]!);

    public void Credit(long coins)
    {
        _balance = (int)Math.Min(Balance + coins, int.MaxValue);
        SandboxFolder.Write(FileName, new JsonObject { ["coins"] = Balance });
    }
}
