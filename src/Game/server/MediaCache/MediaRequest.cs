namespace Vexa.Utils.MultimediaCache;

/// <summary>The one way in which pictures, clips and videos are downloaded.</summary>
internal static class MediaRequest
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    private static readonly HttpClient Client = new(new SocketsHttpHandler { MaxAutomaticRedirections = 3, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Throws on every failure; an <see cref="OperationCanceledException"/> is always the caller's own.</summary>
    public static Task<byte[]> GetAsync(string url, CancellationToken cancellation) => Background.Run(async () =>
    {
        // The URL comes from the server, which must not be able to have a local file read.
        if (new Uri(url) is not { Scheme: "http" or "https" } uri)
            throw new NotSupportedException("Media is loaded over http and https only.");

        using var deadline = new CancellationTokenSource(TimeLimit, App.Time.Provider);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, deadline.Token);
        try
        {
            return await Client.GetByteArrayAsync(uri, either.Token);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new TimeoutException("The download timed out.");
        }
    });
}
