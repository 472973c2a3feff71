using System.Runtime.InteropServices;

namespace Harnow;

/// <summary>The bridge to the reward platform's native services on other phones. Here it only logs.</summary>
public static class PelltoroNativeServicesVymarBridging
{
    private const string DLL = "dummy";

    internal delegate void LocationCallback(LocationResultBridged result);

    /// <summary>Who gets the next native result.</summary>
    public static Action<LocationResult>? _pendingLocationCallback { get; set; }

    public static void RequestLocation(Action<LocationResult> onResult) =>
        Log.Info("Location can be requested only in iOS");

    public static void OpenGameSettings() => Log.Info("Game settings can only be opened on a real device.");

    /// <summary>What the native side calls. One result answers at most one request.</summary>
    public static void OnLocationReceived(LocationResultBridged result)
    {
        var (isoCountry, address, isSpoofed) = result.locationInfo;
        var info = new LocationInfo(
            Marshal.PtrToStringUTF8(isoCountry), Marshal.PtrToStringUTF8(address), (isSpoofed & 1) != 0);
        var callback = _pendingLocationCallback;
        _pendingLocationCallback = null;
        callback?.Invoke(new LocationResult(info, result.status));
    }

    [DllImport(DLL)]
    internal static extern void iOSBridgingRequestLocation(LocationCallback callback);

    [DllImport(DLL)]
    internal static extern void iOSBridgingOpenGameSettings();
}
