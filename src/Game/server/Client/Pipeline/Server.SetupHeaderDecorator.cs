namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>Gives a request the headers that the game server expects.</summary>
    private sealed class SetupHeaderDecorator : IAsyncDecorator
    {
        public Task<ResponseContext> Decorate(RequestContext context, CancellationToken cancellationToken, NextStep next)
        {
            foreach (var (name, value) in ServerPreLoader.PrepareHeaders())
                context.RequestHeaders[name] = value;

            // A complete address is someone else's server, which has no business with the token.
            if (context.BasePath.Length == 0)
                context.RequestHeaders.Remove("Authorization");
            return next(context, cancellationToken);
        }
    }
}
