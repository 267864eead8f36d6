using Microsoft.AspNetCore.Http;

namespace Pelva.LocalServer.Hosting;

/// <summary>Ends a request with a 4xx status and a message. Whatever the request changed so far is discarded.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    public static Refusal Invalid(string message) => new(StatusCodes.Status400BadRequest, message);

    public static Refusal Unaffordable(string currency) => new(StatusCodes.Status402PaymentRequired, $"Not enough {currency}.");

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    public static Refusal Unknown(string thing) => new(StatusCodes.Status404NotFound, $"There is no such {thing}.");

    public static Refusal NotNow(string message) => new(StatusCodes.Status409Conflict, message);
}
