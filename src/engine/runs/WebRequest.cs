namespace Vorlik.Engine;

/// <summary>A request that is under way or has ended.</summary>
public sealed class WebRequest(Task<string> exchange)
{
    public bool IsDone => exchange.IsCompleted;

    /// <summary>The server answered in time, with a success status and a body within bounds.</summary>
    public bool Succeeded => exchange.IsCompletedSuccessfully;

    /// <summary>The body; empty unless the request succeeded.</summary>
    public string Text => Succeeded ? exchange.Result : "";

    /// <summary>Why the request failed; none while it runs or when it succeeded.</summary>
    public string? Error =>
        exchange.IsCanceled ? "The request timed out." : exchange.Exception?.InnerException?.Message;
}
