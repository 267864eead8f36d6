namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>The rest of the pipeline, as one of its steps sees it.</summary>
    public delegate Task<ResponseContext> NextStep(RequestContext context, CancellationToken cancellationToken);

    /// <summary>One step of the request pipeline: it passes the request on, or answers it itself.</summary>
    public interface IAsyncDecorator
    {
        Task<ResponseContext> Decorate(RequestContext context, CancellationToken cancellationToken, NextStep next);
    }
}
