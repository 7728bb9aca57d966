using System.Text;

namespace Vorlik.Engine;

/// <summary>HTTP for the frame loop: a request runs in the background, always ends, and is polled.</summary>
/// <param name="timeout">The real time after which a request that has not ended is given up.</param>
public sealed class WebClient(HttpClient client, TimeSpan timeout)
{
    public const int MaxBodyBytes = 1 << 20;

    /// <summary>What the game gives a request, unless its host says otherwise.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    Task underWay = Task.CompletedTask;

    /// <summary>Ends when every request sent so far has. A host that outruns real time waits for it.</summary>
    public Task Idle => underWay;

    public WebRequest Get(Uri address) => Send(new HttpRequestMessage(HttpMethod.Get, address));

    /// <summary>Sends the message and disposes of it.</summary>
    public WebRequest Send(HttpRequestMessage message)
    {
        Task<string> exchange = Task.Run(() => Exchange(message));
        Task ended = exchange.ContinueWith(static done => done.Exception, TaskScheduler.Default);
        underWay = underWay.IsCompleted ? ended : Task.WhenAll(underWay, ended);
        return new WebRequest(exchange);
    }

    async Task<string> Exchange(HttpRequestMessage message)
    {
        using HttpRequestMessage owned = message;
        using var deadline = new CancellationTokenSource(timeout);
        using HttpResponseMessage response =
            await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        response.EnsureSuccessStatusCode();
        await response.Content.LoadIntoBufferAsync(MaxBodyBytes, deadline.Token);
        return Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token));
    }
}
