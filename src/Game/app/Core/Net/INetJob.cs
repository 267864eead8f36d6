namespace Vexa.Core.Net;

/// <summary>A request that is under way.</summary>
public interface INetJob
{
    /// <summary>Completes when the exchange is over, also at quit, when no frame delivers it any more.</summary>
    Task Completion { get; }

    /// <summary>Set it on a request that must not be broken off when the app quits.</summary>
    bool GoesOnAtQuit { get; set; }

    /// <summary>Abandons the request; its handler is never called.</summary>
    void Abort();
}
