/*
 * Sends one request and keeps its status and body until the handler can have them. Net starts the
 * job on the main thread, ThreadFunction blocks a worker until the exchange is over, and a later
 * Net.Update leads to OnFinished, which calls the handler. A failed exchange is logged and not
 * thrown further, so the handler then gets the initial 306 and a null body.
 */
using System.Net;
using System.Text;
using Kelvor;
using Vexa.Core.Utils;

namespace Vexa.Core.Net;

/// <summary>One HTTP exchange on a worker thread.</summary>
internal sealed class NetJob(NetRequest request, Action<HttpStatusCode, string?>? resultHandler) : ThreadedJob, INetJob
{
    private static readonly TimeSpan _requestTimeout = TimeSpan.FromMilliseconds(120000);

    private static readonly HttpClient Client =
        new(new SocketsHttpHandler { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
        {
            // The client's own limit of 100 seconds would otherwise cut a request off before the
            // 120 seconds that each job counts for itself.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private readonly CancellationTokenSource _timeout = new(_requestTimeout, App.Time.Provider);
    private IDisposable? _spend;
    private string? _responseData;

    /// <summary>306 stands for no answer.</summary>
    public HttpStatusCode ResponseStatus { get; private set; } = HttpStatusCode.Unused;

    public bool GoesOnAtQuit { get; set; }

    public bool IsSuccess => ResponseStatus is HttpStatusCode.OK or HttpStatusCode.Created or HttpStatusCode.NoContent;

    // Counted from the start on the main thread, since the worker runs only later.
    public override void Start()
    {
        _spend = SpendCalls.Begin(request.Method);
        try
        {
            base.Start();
        }
        catch
        {
            // The worker that would end the count never runs when the start fails, so it is ended
            // here; otherwise SpendCalls would report a spend in flight for good.
            _spend?.Dispose();
            throw;
        }
    }

    protected override void ThreadFunction()
    {
        using var timeout = _timeout;
        using var spend = _spend;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(Abandoned, timeout.Token);
        // An abort also surfaces as a cancellation, so the clause that tests IsAborted has to stay
        // first, or abandoned jobs would be logged as timeouts.
        try
        {
            Exchange(limit.Token).GetAwaiter().GetResult();
            // This split concerns logging alone: a 304 is logged as an answer though IsSuccess is
            // false, and a 404 still reaches the handler with its body.
            if (ResponseStatus < HttpStatusCode.BadRequest)
                NetLogger.AppendResponse(request.Url, _responseData);
            else
                ReportHttpError($"The server answered {(int)ResponseStatus}.");
        }
        catch (Exception) when (IsAborted)
        {
            // Nobody waits for an abandoned job.
        }
        catch (OperationCanceledException)
        {
            ReportHttpError("The request timed out.");
        }
        catch (HttpRequestException exception)
        {
            ReportHttpError(exception.Message);
        }
        catch (Exception exception)
        {
            NetLogger.AppendException(request.Url, exception.Message);
            Log.Warning(Redactor.Clean("[NetJob] " + exception.Message));
        }
    }

    protected override void OnFinished() => resultHandler?.Invoke(ResponseStatus, _responseData);

    // The status is taken only with the whole body, so an answer that breaks off counts as none.
    private async Task Exchange(CancellationToken cancellation)
    {
        using var message = request.ToMessage();
        using var response = await Client.SendAsync(message, cancellation);
        // GetString keeps a leading byte-order mark, which would reach the handler as the first
        // character of the JSON, hence the trim below.
        var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation));
        (ResponseStatus, _responseData) = (response.StatusCode, body.TrimStart('\uFEFF'));
    }

    private void ReportHttpError(string message)
    {
        Log.Error(Redactor.Clean($"[NetJob] {message} {request.Url}"));
        NetLogger.AppendException(request.Url, message);
    }
}
