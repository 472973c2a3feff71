using System.Text.Json.Nodes;
using Harnow.Sandbox;

namespace Harnow.Tests;

/// <summary>What stories about the reward platform have in common.</summary>
internal static class PlatformStories
{
    public const string ScorePath = "webhooks/game-score";
    public const string StatusPath = "android/status/v2";
    public const string EventPath = "webhooks/games/track-event";
    public const string KeyPath = "post/game-key";

    public static PelltoroClient Client => PelltoroClient.instance;

    /// <summary>The balance in the sandbox's own books.</summary>
    public static int Coins => SandboxFolder.Read("balance.json", json => (int)json["coins"]!);

    /// <summary>The advertising id, the app-set id and the user id of this device.</summary>
    public static (string Gaid, string Idfv, string UserId) Ids => SandboxFolder.Read(
        "identifiers.json", json => ((string)json["gaid"]!, (string)json["appSetId"]!, (string)json["userId"]!));

    public static void Submit(int amount) => NetworkStatsSender.instance.SubmitData(amount: amount);

    public static void AssertJson(string expected, string actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), JsonNode.Parse(actual)!.ToJsonString());

    /// <summary>From now on the sandbox's answers on this path are replaced on their way back.</summary>
    public static void Overrule(string path, int status, string body = "") =>
        Network.Connect(new Relay(Network.Client, async (message, send) =>
        {
            var answer = await send();
            return message.RequestUri!.AbsolutePath == "/" + path
                ? new HttpResponseMessage((System.Net.HttpStatusCode)status) { Content = new StringContent(body) }
                : answer;
        }), () => true);

    /// <summary>Holds the story while a real server answers, so that no time passes on the stepped clock.</summary>
    public static void WaitForRealServers() => Network.Connect(new Relay(Network.Client, (message, send) =>
        message.RequestUri!.IsLoopback ? Task.FromResult(send().GetAwaiter().GetResult()) : send()), () => true);

    extension(App app)
    {
        /// <summary>Starts the services without any scene, and waits for the platform's status.</summary>
        public void StartServices()
        {
            AppInit.InitializeServices();
            app.WaitUntil(() => Client.IsStatusComplete, withinSeconds: 40);
        }

        public void ExcusePlatformErrors()
        {
            foreach (var tag in (string[])["[WebRequestHelper] ", "[PelltoroApi] ", "[ScoreSend]: "])
                app.ExcuseProblems(tag);
        }
    }

    private sealed class Relay(
        HttpClient next, Func<HttpRequestMessage, Func<Task<HttpResponseMessage>>, Task<HttpResponseMessage>> relay)
        : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken token)
        {
            // A message can pass through only one client.
            var copy = new HttpRequestMessage(message.Method, message.RequestUri) { Content = message.Content };
            foreach (var (name, values) in message.Headers) copy.Headers.TryAddWithoutValidation(name, values);
            return relay(message, () => next.SendAsync(copy, token));
        }
    }
}
