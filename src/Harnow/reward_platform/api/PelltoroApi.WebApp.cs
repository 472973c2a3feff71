/*
 * Asks for and reports what the web app needs to know about a user: id, status, registration,
 * personal data and location. Reads go through Get and writes through Post, which puts identifiers
 * in the query and the data in a JSON body. None of these calls waits for Init or for the status
 * answer, so they send whatever identifiers are set at that moment.
 */
using PelltoroApi.Requests;
using PelltoroApi.Requests.WebApp;

namespace PelltoroApi;

// The endpoints of the platform's web app. Where an attribution user id is optional, the client's own stands in.
public sealed partial class PelltoroApi
{
    public void WebAppGetUserId(Action<GetUserIdResponse?> onSuccess, Action<string>? onFail) =>
        Get("webclient/get-userid", new GetUserIdRequest(packageId, Idfv, gameVersion), onSuccess, onFail,
            PersistentTries);

    /// <summary>
    /// Only null falls back to UserId; an empty string is sent as it is.
    /// </summary>
    public void WebAppUserStatus(string? adjustUserId, Action<UserStatusResponse?> onSuccess, Action<string>? onFail)
    {
        var query = new UserStatusRequest(packageId, adjustUserId ?? UserId, Idfa, Idfv, gameVersion);
        Get("webclient/user-status", query, onSuccess, onFail, PersistentTries);
    }

    public void WebAppRegisterUser(
        bool notificationEnabled, string? token, string? adjustUserId, Action<string?> onSuccess,
        Action<string>? onFail)
    {
        // Registration has no fallback to UserId: without an attribution id nothing is sent, and
        // onFail runs before this method returns.
        if (string.IsNullOrEmpty(adjustUserId))
        {
            LogError("[WebAppRegisterUser] adjustUserId is empty");
            onFail?.Invoke("adjustUserId is empty");
            return;
        }

        var query = new RegisterUserRequest(adjustUserId, packageId, gameVersion);
        // A missing push token is sent as an empty string, so registering need not wait for one.
        var body = new RegisterUserRequestPayload(Idfv, token ?? "", notificationEnabled);
        Post("webclient/register-user", query, body, onSuccess, onFail, PersistentTries);
    }

    /// <summary>
    /// The client's Idfa and Idfv overwrite whatever the caller had put in those two fields of the
    /// payload.
    /// </summary>
    public void WebAppSubmitUserData(
        string? adjustUserId, SubmitUserDataRequestPayload payload, Action<string?> onSuccess, Action<string>? onFail)
    {
        (payload.idfa, payload.idfv) = (Idfa, Idfv);
        var query = new SubmitUserDataRequest(packageId, gameVersion, adjustUserId ?? UserId);
        Post("webclient/user-data", query, payload, onSuccess, onFail, PersistentTries);
    }

    public void WebAppLocationVerificationReport(
        string? adjustUserId, string? isoCountry, bool provided, bool isMocked, string? verificationSessionId,
        Action<string?> onSuccess, Action<string>? onFail)
    {
        var query =
            new LocationVerificationRequest(adjustUserId ?? UserId, packageId, gameVersion, verificationSessionId);
        var body = new LocationVerificationPayload(provided, isMocked, isoCountry);
        // Gets a single try, where the other web app calls ask for PersistentTries, which is 5.
        Post("webclient/gps-location", query, body, onSuccess, onFail, tries: 1);
    }

    /// <summary>
    /// The body is written to JSON before the routine starts, so later changes to the payload do
    /// not reach the request or its retries.
    /// </summary>
    private void Post<TRequest, TBody>(
        string endpoint, TRequest query, TBody body, Action<string?> onSuccess, Action<string>? onFail, int tries) =>
        StartRoutine(NewHelper<TRequest, string>(tries)
            .PerformPostRequestRoutine(endpoint, query, PlatformJson.Write(body), onSuccess, onFail));
}
