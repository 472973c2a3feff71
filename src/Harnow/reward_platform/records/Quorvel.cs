/*
 * Pairs a payload of identifiers with an answer whose texts may be null.
 */
namespace PelltoroApi.Requests.Quorvel;

public sealed record MetaPayload(string packageId, string gameVersion, string userId, string idfv, string idfa);

public sealed record MetaResponce(string? userId, string? configurationId, string? parameters);
