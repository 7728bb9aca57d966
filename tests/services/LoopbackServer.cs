using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlik.Tests;

/// <summary>A web server on this machine that behaves as well or as badly as a test needs.</summary>
public sealed class LoopbackServer : IDisposable
{
    public enum Manner
    {
        Answers,
        Refuses,
        Fails,
        Hangs,
        SendsGarbage,
        NeverStops,
    }

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer(string body = "", Manner manner = Manner.Answers)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        if (manner == Manner.Refuses)
            listener.Stop();
        else
            _ = Task.Run(() => Serve(body, manner));
    }

    public string Address { get; }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>The request line and the headers of each request.</summary>
    public ConcurrentQueue<List<string>> Requests { get; } = new();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Serve(string body, Manner manner)
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync(closing.Token);
            using var reader = new StreamReader(client.GetStream());
            List<string> head = [];
            while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 } line)
                head.Add(line);
            Requests.Enqueue(head);

            if (manner == Manner.Hangs)
                await Task.Delay(Timeout.Infinite, closing.Token);
            await Send($"HTTP/1.1 {(manner == Manner.Fails ? 500 : 200)} X\r\nConnection: close\r\n\r\n");
            await Send(manner == Manner.SendsGarbage ? "\0{{<\uFFFD" : body);
            while (manner == Manner.NeverStops)
                await Send(new string(' ', 1 << 16));

            ValueTask Send(string text) => client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(text), closing.Token);
        }
    }
}
