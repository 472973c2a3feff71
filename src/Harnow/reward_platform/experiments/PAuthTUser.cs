using System.Text;

namespace Pelltoro.Experimentes;

/// <summary>A service user of the platform's web API. Its text form never holds the password.</summary>
public sealed record PAuthTUser(string Username, string Password)
{
    public static PAuthTUser DefaultUser => field ??=
        CreateUser(QKWebRequest.DefaultCredentials.Value.Name, QKWebRequest.DefaultCredentials.Value.Password);

    public static PAuthTUser CreateUser(string username, string password) => new(username, password);

    public string GetSvcCredentials() => Convert.ToBase64String(Encoding.ASCII.GetBytes($"{Username}:{Password}"));

    public override string ToString() => "User = " + Username;
}
