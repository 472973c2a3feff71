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
    private readonly Func<string, int, Task<string?>> _answer;

    /// <param name="answer">From a request's target to all that is sent before hanging up; null keeps silent.</param>
    public LoopbackServer(Func<string, string?> answer)
        : this((target, _) => Task.FromResult(answer(target)))
    {
    }

    /// <param name="answer">
    /// From a request's target and its number on its connection, from 1, to what is sent; null keeps silent. The
    /// server hangs up after an answer unless it keeps the connection alive, and then reads the next request.
    /// </param>
    public LoopbackServer(Func<string, int, Task<string?>> answer)
    {
        _answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Accept();
    }

    public string Address { get; }

    /// <summary>The requests so far, as they came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Response(int status, string body = "", bool keepAlive = false) =>
        $"HTTP/1.1 {status} Reason\r\nConnection: {(keepAlive ? "keep-alive" : "close")}\r\n"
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
        for (var number = 1; ; number++)
        {
            var head = new List<string>();
            while (await reader.ReadLineAsync() is { Length: > 0 } line) head.Add(line);
            if (head.Count == 0) break;
            var length = head.Find(line => line.StartsWith("Content-Length:", StringComparison.Ordinal))?.Split(':')[1];
            var body = new char[int.Parse(length ?? "0")];
            if (body.Length > 0) await reader.ReadBlockAsync(body);

            Requests.Enqueue($"{string.Join('\n', head)}\n\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}");
            if (await _answer(head[0].Split(' ')[1], number) is not { } response) return;
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
            if (!response.Contains("\r\nConnection: keep-alive\r\n", StringComparison.Ordinal)) break;
        }

        client.Dispose();
    }
}
