using System.Globalization;
using System.Text.Json;
using Pelltoro.Utils;
using PelltoroApi.Requests;

namespace Pelltoro.Experimentes;

/// <summary>The platform's decision on one feature for this user: a list of integers, fetched once in a run.</summary>
public abstract class VX_Experiment
{
    private const float StatusPollSeconds = 0.05f;
    private const int Retries = 5;

    private int[] _intParameters = [];

    /// <summary>The answer's list as it came; null until one has come.</summary>
    public string? Parameters { get; private set; }

    public abstract string VariantName { get; }

    public abstract string EndPoint { get; }

    public bool IsReady => !string.IsNullOrEmpty(Parameters);

    public bool IsOn => IsReady && _intParameters.Length >= RequiredParameters;

    /// <summary>An answer with fewer integers leaves the feature off.</summary>
    protected virtual int RequiredParameters => 1;

    /// <summary>Waits for the platform's status, then asks. A malformed answer is logged, and leaves it off.</summary>
    public IEnumerator<Wait> Init(EndPointSource source)
    {
        while (PelltoroClient.instance is not { IsStatusComplete: true })
            yield return Wait.RealSeconds(StatusPollSeconds);

        var client = PelltoroClient.instance;
        var answer = "";
        yield return Wait.For(
            GetVariantPelltoro(client.UserId, client.Idfv, client.Idfa, source, text => answer = text));
        try
        {
            var configuration = Parse(answer);
            VXLog.Report($"Experiment {VariantName} initialized: {configuration}");
            Populate(configuration);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            Log.Error($"Experiment {VariantName} stays off: {exception.Message}");
        }
    }

    public void ForceResponse(string json) => Populate(Parse(json));

    public void ForceOff() => ForceResponse("");

    /// <exception cref="IndexOutOfRangeException">The answer has no such parameter.</exception>
    public int GetParameter(int index) => _intParameters[index];

    /// <param name="onAnswer">Gets the answer's text, which is empty when the request has failed.</param>
    public IEnumerator<Wait> GetVariantPelltoro(
        string userId, string idfv, string idfa, EndPointSource source, Action<string> onAnswer)
    {
        var parameters = new VX_RequestParameters(new VXUrl(userId, idfv, idfa, EndPoint, source));
        return VXWebRequest.Run(parameters.AuthUser, parameters, Retries, VXWebRequest.DefaultTimeout, onAnswer);
    }

    public override string ToString() => $"{VariantName}: {Parameters} => {_intParameters.Length}. - IsOn: {IsOn}";

    private static ConfigurationResponse Parse(string answer) =>
        PlatformJson.Read<ConfigurationResponse>(answer) ?? new(null, null, null);

    private void Populate(ConfigurationResponse configuration)
    {
        _intParameters = [];
        if (string.IsNullOrEmpty(configuration.parameters)) return;
        Parameters = configuration.parameters;
        _intParameters = [.. Parameters.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
    }

    public sealed record ConfigurationResponse(string? userId, string? configurationId, string? parameters)
    {
        /// <summary>Fit for the log: it leaves the user id out.</summary>
        public override string ToString() => $"{configurationId}, {parameters}";
    }
}
