namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>Where requests would wait their turn. None does: several may be in flight, and answer in any order.</summary>
    private sealed class QueueRequestDecorator : IAsyncDecorator
    {
        public Task<ResponseContext> Decorate(RequestContext context, CancellationToken cancellationToken, NextStep next) =>
            next(context, cancellationToken);
    }
}
