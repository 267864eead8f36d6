/*
 * Wraps the later steps of the pipeline so that their exceptions do not reach the caller of a
 * request. Decorate awaits the next step and returns its response untouched. When that throws,
 * Report picks a status code and raises the event for the kind of failure, leaving answers from
 * the server to ReportRefusal. Decorate then raises RequestError with that code and returns an
 * error response carrying it, which is why endpoint methods test IsError or the status and catch
 * nothing for the exchange.
 */
using System.Net;
using Kelvor;
using Newtonsoft.Json;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>Turns every failure of a request into events and an error response.</summary>
    private sealed class ExceptionCatcherDecorator : IAsyncDecorator
    {
        private const string DefaultMaintenanceMessage = "We are doing some maintenance. Please come back a little later.";
        /// <summary>
        /// Shared by both kinds of time-out, so that callers such as AuthMe have one status to look
        /// for.
        /// </summary>
        private const long TimeoutCode = (long)HttpStatusCode.RequestTimeout;

        public async Task<ResponseContext> Decorate(RequestContext context, CancellationToken cancellationToken, NextStep next)
        {
            var start = App.Time.Provider.GetTimestamp();
            Debug.Log("Started Network Request: " + context.LoggedPath);
            try
            {
                // The await must stay inside the try: returning the task itself would let a later
                // failure pass the catch by.
                var response = await next(context, cancellationToken);
                var elapsed = App.Time.Provider.GetElapsedTime(start);
                Debug.Log($@"Finished Network Request: {context.LoggedPath} , Elapsed: {elapsed:hh\:mm\:ss\.fffffff}, Size: "
                    + $"{response.GetRawData()?.Length}, Code: {response.StatusCode}");
                return response;
            }
            catch (Exception failure)
            {
                // Runs first because RequestError needs the code, so the specific event comes
                // before the general one. The body is known only for an HttpExchangeException and
                // is null otherwise.
                var code = Report(context, failure);
                RequestError?.Invoke(context, failure, code, (failure as HttpExchangeException)?.Body);
                Debug.Log("Finished Network Request: " + context.LoggedPath);
                return new ResponseContext(null, code, isError: true);
            }
        }

        private static long Report(RequestContext context, Exception failure)
        {
            switch (failure)
            {
                // HttpExchange turns its own time-out into an HttpExchangeException, so a
                // cancellation from there means that the caller cancelled or the application
                // stopped.
                case OperationCanceledException:
                    Debug.Log("Request Canceled:" + context.LoggedPath);
                    RequestCanceled?.Invoke();
                    return (long)CustomHttpStatusCode.RequestCanceledCode;
                case TimeoutException:
                    Debug.Log("Request Timeout:" + context.LoggedPath);
                    RequestTimeout?.Invoke();
                    return TimeoutCode;
                case HttpExchangeException refusal:
                    Debug.Log(nameof(HttpExchangeException));
                    return ReportRefusal(context.BasePath + context.LoggedPath, refusal);
                case HttpRequestException broken:
                    Debug.Log($"{nameof(HttpRequestException)}: {broken.HttpRequestError} {broken.StatusCode}");
                    // A connection that failed before any answer has no status, and the unresolved
                    // code takes its place.
                    return (long?)broken.StatusCode ?? (long)CustomHttpStatusCode.RequestUnresolvedCode;
                default:
                    Debug.LogWarning("Unresolved exception " + failure.Message);
                    return (long)CustomHttpStatusCode.RequestUnresolvedCode;
            }
        }

        private static long ReportRefusal(string address, HttpExchangeException refusal)
        {
            // A time-out has status 0, which would tell callers nothing, so it is returned as 408.
            // The switch still looks at the raw status: a time-out reaches the default case and is
            // logged as 0/408, while a 403 keeps its number and raises RequestForbidden.
            var code = refusal.IsTimeout ? TimeoutCode : refusal.Status;
            switch (refusal.Status)
            {
                case (long)HttpStatusCode.Forbidden:
                    Debug.Log($"Request forbidden: {address} Code: {refusal.Status} Message: {refusal.Message}");
                    RequestForbidden?.Invoke();
                    break;
                case (long)CustomHttpStatusCode.UpdateRequiredCode:
                    Debug.Log("AppUpdateRequired");
                    AppUpdateRequired?.Invoke();
                    break;
                case (long)CustomHttpStatusCode.MaintenanceModeCode:
                    Debug.Log("MaintenanceModeEnabled");
                    MaintenanceModeEnabled?.Invoke(MaintenanceMessage(refusal.Body));
                    break;
                default:
                    Debug.LogWarning($"Request Error: {address} Code: {refusal.Status}/{code} "
                        + $"Message: {refusal.Message} Content: {refusal.Body}");
                    break;
            }
            return code;
        }

        /// <summary>
        /// The default serves for a null or empty body, for JSON without a message and for text
        /// that is not JSON. A message that is present but empty is returned as it is.
        /// </summary>
        private static string MaintenanceMessage(string? body)
        {
            try
            {
                return SimpleJson.Read<MaintenanceModePayload>(body ?? "")?.message ?? DefaultMaintenanceMessage;
            }
            catch (JsonException)
            {
                // A gateway in front of the server answers with a page of its own.
                return DefaultMaintenanceMessage;
            }
        }
    }
}
