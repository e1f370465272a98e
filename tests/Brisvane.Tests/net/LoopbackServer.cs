using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Brisvane.Tests;

/// <summary>A real HTTP server on a free loopback port. It speaks over a bare socket, so that it can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer(Func<Request, Reply> answer)
    {
        Answer = answer;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>The scheme, host and port, as a host setting takes them.</summary>
    public string Address { get; }

    public Func<Request, Reply> Answer { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 keeps one character for each byte, which is what the stated length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    // These tasks end by cancellation or a dropped connection, which the client under test sees for itself.
    private async Task Accept()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        Requests.Enqueue(request);
        var reply = Answer(request);
        var head =
            $"HTTP/1.1 {reply.Status} Reply\r\nContent-Length: {reply.Body.Length + reply.MissingBytes}\r\nConnection: close\r\n\r\n";
        await reply.Before.WaitAsync(closing.Token);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.Body.Length / 2));
        await reply.Halfway.WaitAsync(closing.Token);
        await stream.WriteAsync(reply.Body.AsMemory(reply.Body.Length / 2));
    }

    /// <summary>What the server was asked; <paramref name="Path"/> includes the query.</summary>
    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body)
    {
        public string? Field(string name) => HttpUtility.ParseQueryString(Body)[name];
    }

    /// <summary>What the server sends back.</summary>
    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public static Reply NotFound => new([], 404);

        public static Reply Never => new([]) { Before = new TaskCompletionSource().Task };

        /// <summary>Nothing is sent until this is done.</summary>
        public Task Before { get; init; } = Task.CompletedTask;

        /// <summary>The second half of the body is held back until this is done.</summary>
        public Task Halfway { get; init; } = Task.CompletedTask;

        /// <summary>Promises more than it sends, like a connection that breaks.</summary>
        public int MissingBytes { get; init; }

        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
