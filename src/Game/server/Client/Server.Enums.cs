namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>The status codes of a failed request that have a meaning of their own.</summary>
    public enum CustomHttpStatusCode : long
    {
        RequestUnresolvedCode = -999,
        RequestCanceledCode = -1,
        UpdateRequiredCode = 426,
        MaintenanceModeCode = 503,
    }

    /// <summary>Which server a build is meant for.</summary>
    public enum ApiLevel
    {
        Dev = 0,
        Prod = 1,
    }

    /// <summary>The size of a pack of paid profiles.</summary>
    public enum PaidProfilesType
    {
        One = 0,
        Ten = 1,
    }
}
