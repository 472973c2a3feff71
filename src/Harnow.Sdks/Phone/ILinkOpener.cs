namespace Harnow.Sdks;

/// <summary>Hands an address to the browser or the mail program.</summary>
public interface ILinkOpener
{
    /// <summary>Anything but an http, https or mailto address is refused with a warning.</summary>
    void Open(string url);
}
