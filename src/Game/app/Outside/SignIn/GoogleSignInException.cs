namespace Pelva.Outside;

/// <summary>A sign-in that the Google client ended without a user.</summary>
public sealed class GoogleSignInException(string status) : Exception(status)
{
    /// <summary>The name of the client's status code, such as "Canceled".</summary>
    public string Status => Message;
}
