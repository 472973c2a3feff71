using System.Security.Cryptography;

namespace RORid.ScoreSender;

/// <summary>Signs scores with a key that lives only in this run's memory, and registers it with the platform.</summary>
public sealed class ScoreEncryption
{
    private const float PollSeconds = 0.1f;

    // The worker thread writes the key first and this flag last.
    private volatile bool isInitializedKey;
    private RSA rsa = null!;

    public ScoreEncryption()
    {
        _ = GenerateKey();
        RoutineRunner.StartRoutine(WaitForThings(HandshakeCheck));
    }

    public enum HandshakeStatus { NONE = 0, COMPLETED = 1, FAILED = 2, IN_PROGRESS = 9 }

    public HandshakeStatus handshakeStatus { get; private set; }

    public bool IsKeySended => handshakeStatus == HandshakeStatus.COMPLETED;

    public bool HasHandshakeEnded => handshakeStatus is HandshakeStatus.COMPLETED or HandshakeStatus.FAILED;

    /// <summary>The Base64 text of the public key's SubjectPublicKeyInfo.</summary>
    public string EncodedPublic { get; private set; } = "";

    public string EncodedPublicUrlFriendly => EncodedPublic.ToUrlFriendly();

    /// <param name="key">Another private key to sign with, in the XML form of <see cref="RSA.ToXmlString"/>.</param>
    public string GetSignature(string text, string? key = null)
    {
        if (string.IsNullOrEmpty(key)) return Sign(rsa, text);
        using var other = RSA.Create();
        other.FromXmlString(key);
        return Sign(other, text);
    }

    /// <summary>Starts the registration of the key, the first or one after a failure.</summary>
    public void Handshake()
    {
        handshakeStatus = HandshakeStatus.IN_PROGRESS;
        RoutineRunner.StartRoutine(WaitForThings(() =>
            new QKWebRequest(GetUrlScoreSend(), OnHandShake, OnHandShakeFail).WithAuth().Run()));
    }

    private static string Sign(RSA key, string text) =>
        key.SignData(text.FromStringToBytes(), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1).ToStringBase64();

    private async Task GenerateKey()
    {
        try
        {
            rsa = await KeyPairs.GenerateAsync();
            EncodedPublic = rsa.ExportSubjectPublicKeyInfo().ToStringBase64();
            isInitializedKey = true;
        }
        catch (CryptographicException exception)
        {
            Log.Exception(exception);
        }
    }

    private void HandshakeCheck()
    {
        if (handshakeStatus == HandshakeStatus.NONE) Handshake();
    }

    private IEnumerator<Wait> WaitForThings(Action callback)
    {
        yield return Wait.Frame;
        while (!isInitializedKey || !UserConsentController.instance.IsConsentSet)
            yield return Wait.Seconds(PollSeconds);
        yield return new WaitUntilWithTimeout(() => UserIdController.instance.IsGettersDone, 0.5f);
        yield return new WaitUntilWithTimeout(() => FirebaseRemoteConfigController.IsUpdated, 3);
        callback();
    }

    // The query builder escapes the key a second time, and the platform undoes both.
    private string GetUrlScoreSend() => UrlBuilder.Build("post/game-key", new Dictionary<string, string>
    {
        ["applicationId"] = Application.Identifier,
        ["gameVersion"] = Application.Version,
        ["gaid"] = UserIdController.instance.Gaid,
        ["userId"] = UserIdController.instance.UserId,
        ["idfv"] = UserIdController.instance.AppSetId,
        ["publicKey"] = EncodedPublicUrlFriendly,
    });

    private void OnHandShake(string answer) => handshakeStatus = HandshakeStatus.COMPLETED;

    private void OnHandShakeFail() => handshakeStatus = HandshakeStatus.FAILED;
}
