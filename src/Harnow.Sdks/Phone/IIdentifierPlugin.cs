namespace Harnow.Sdks;

/// <summary>The phone's plug-in that reads identifiers. It answers later, with a message to the bridge.</summary>
/// <remarks>
/// On a phone the two device ids come from the class "com.dravik.gaidgetterplugin.GaidGetter", and the reward app's
/// values from "com.dravik.gaidgetterplugin.ContentReader".
/// </remarks>
public interface IIdentifierPlugin
{
    void GetGaid(IIdentifierBridge bridge);

    void GetAppSetId(IIdentifierBridge bridge);

    /// <summary>Reads a value that the reward app publishes through its content provider.</summary>
    void GetValue(IIdentifierBridge bridge, string key);
}

/// <summary>The messages with which the identifier plug-in answers.</summary>
public interface IIdentifierBridge
{
    void SubmitGaid(string value);

    void SubmitGaidError(string errorMessage);

    void SubmitAppSetId(string value);

    void SubmitAppSetIdError(string errorMessage);

    void SubmitPelltoroData(string value);

    void SubmitPelltoroError(string error);
}
