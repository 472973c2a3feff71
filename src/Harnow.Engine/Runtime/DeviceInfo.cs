using System.Runtime.InteropServices;

namespace Harnow.Engine;

/// <summary>The machine that the app runs on.</summary>
public static class DeviceInfo
{
    /// <summary>A host that knows the model sets it.</summary>
    public static string Model { get; set; } = $"Desktop ({RuntimeInformation.OSArchitecture})";
}
