using System.Text.Json;
using System.Text.Json.Serialization;
using Pelltoro.Experimentes;
using PelltoroApi.Requests.Empty;
using PelltoroApi.Requests.LiveRamp;
using PelltoroApi.Requests.Quorvel;
using PelltoroApi.Requests.ScoreSend;
using PelltoroApi.Requests.UnifiedId;
using PelltoroApi.Requests.WebApp;

namespace PelltoroApi.Requests;

/// <summary>
/// The JSON form of the platform's plain records. Absent values are not written; in reading, unknown keys are ignored
/// and a number passes for a text and a text for a number.
/// </summary>
[JsonSourceGenerationOptions(
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull, PropertyNameCaseInsensitive = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString, Converters = [typeof(ScalarAsText)])]
[JsonSerializable(typeof(EmptyResponse))]
[JsonSerializable(typeof(ScoreResponce))]
[JsonSerializable(typeof(ScoreResponseAsync))]
[JsonSerializable(typeof(CommandScoreResult))]
[JsonSerializable(typeof(CommandResponce))]
[JsonSerializable(typeof(ScoreGamekeyResponse))]
[JsonSerializable(typeof(UnifiedIdStatusResponse))]
[JsonSerializable(typeof(UnifiedIdTokenResponse))]
[JsonSerializable(typeof(UnifiedIdRefreshResponse))]
[JsonSerializable(typeof(LiveRampStatusResponse))]
[JsonSerializable(typeof(LiveRampEmailHashResponse))]
[JsonSerializable(typeof(MetaResponce))]
[JsonSerializable(typeof(GetUserIdResponse))]
[JsonSerializable(typeof(UserStatusResponse))]
[JsonSerializable(typeof(RegisterUserRequestPayload))]
[JsonSerializable(typeof(SubmitUserDataRequestPayload))]
[JsonSerializable(typeof(LocationVerificationPayload))]
[JsonSerializable(typeof(VX_Experiment.ConfigurationResponse))]
internal sealed partial class PlatformJson : JsonSerializerContext
{
    public static string Write<T>(T body) => JsonSerializer.Serialize(body, typeof(T), Default);

    /// <returns>Null for an empty text.</returns>
    /// <exception cref="JsonException">Its message is fit for the log.</exception>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : (T?)JsonSerializer.Deserialize(json, typeof(T), Default);
        }
        catch (JsonException exception)
        {
            // The reader's own message may quote the answer, tokens included, and its positions look like statuses.
            throw new JsonException($"The answer is not the JSON of a {typeof(T).Name}", exception);
        }
    }

    internal sealed class ScalarAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
