using System.Runtime.InteropServices;

namespace Harnow;

public enum LocationCheckStatusBridge { Success, PermissionDenied, UnknownError }

public sealed record LocationInfo(string? isoCountry, string? address, bool isSpoofed)
{
    public override string ToString() => $"🌍 {isoCountry}, 📍 {address}, 🧿 Spoofed: {isSpoofed}";
}

public sealed record LocationResult(LocationInfo info, LocationCheckStatusBridge status)
{
    public override string ToString() => $"Status: {status}, Info: {info}";
}

/// <summary>A location as the native side lays it out: two zero-terminated texts or nulls, and a flag.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct LocationInfoBridged(nint isoCountry, nint address, byte isSpoofed);

[StructLayout(LayoutKind.Sequential)]
public readonly record struct LocationResultBridged(LocationInfoBridged locationInfo, LocationCheckStatusBridge status);
