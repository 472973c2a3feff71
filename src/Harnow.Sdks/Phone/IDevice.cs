namespace Harnow.Sdks;

/// <summary>What the phone says about itself, and its clipboard.</summary>
public interface IDevice
{
    string OperatingSystem { get; }

    string UniqueIdentifier { get; }

    string GraphicsDeviceName { get; }

    void CopyToClipboard(string text);
}
