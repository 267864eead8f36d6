/*
 * Holds UtilsController's view of the connection, which starts as Unknown.
 */
namespace Vexa.Utils;

public enum NetworkStatus
{
    Unknown = 0,
    Error = 1,
    Good = 2,
}
