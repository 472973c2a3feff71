using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harnow.Tests;

/// <summary>A server on a real socket, which answers each request with what a function gives for it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<string, string?> _answer;

    /// <param name="answer">From a request's target to all that is sent before hanging up; null keeps silent.</param>
    public LoopbackServer(Func<string, string?> answer)
    {
        _answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Accept();
    }

    public string Address { get; }

    /// <summary>The requests so far, as they came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Response(int status, string body = "") =>
        $"HTTP/1.1 {status} Reason\r\nConnection: close\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients) client.Dispose();
    }

    private async Task Accept()
    {
        while (true) _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        _clients.Add(client);
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line) head.Add(line);
        var length = head.Find(line => line.StartsWith("Content-Length:", StringComparison.Ordinal))?.Split(':')[1];
        var body = new char[int.Parse(length ?? "0")];
        if (body.Length > 0) await reader.ReadBlockAsync(body);

        Requests.Enqueue($"{string.Join('\n', head)}\n\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}");
        if (_answer(head[0].Split(' ')[1]) is not { } response) return;
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
        client.Dispose();
    }
}
