using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Harnow.Sandbox;

/// <summary>This machine in the role of the phone. Each data folder counts as a device of its own.</summary>
internal sealed class DesktopDevice(Action<string> clipboard) : IDevice
{
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string UniqueIdentifier =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + DataFolder.Root)), 0, 16);

    public string GraphicsDeviceName => "Software renderer";

    public void CopyToClipboard(string text) => clipboard(text);
}
