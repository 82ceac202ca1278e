namespace FreshCoat.Engine.Hosting;

/// <summary>An HTTP GET of a small text that runs beside the frames; disposing it gives it up.</summary>
public sealed class Download : IDisposable
{
    private const int LargestReply = 1 << 20;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<string> _reply;

    public Download(string address)
    {
        var token = _cancellation.Token;
        _reply = Task.Run(() => Get(new Uri(address), token), token);
    }

    public bool IsDone => _reply.IsCompleted;

    /// <summary>The reply's body; null until it is there, and after a failure.</summary>
    public string? Text => _reply.IsCompletedSuccessfully ? _reply.Result : null;

    /// <summary>Why it failed, if it did.</summary>
    public string? Failure => _reply.Exception?.InnerException?.Message;

    public void Dispose()
    {
        _cancellation.Cancel();
        _cancellation.Dispose();
    }

    private static async Task<string> Get(Uri address, CancellationToken token)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        client.MaxResponseContentBufferSize = LargestReply;
        return await client.GetStringAsync(address, token);
    }
}
