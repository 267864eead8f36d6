namespace Pelva.Experimental.Networking;

/// <summary>A scene component that wants to know when the server refuses the token. None does yet.</summary>
public interface IServerAuthForbiddenListener
{
    void OnServerAuthForbidden();
}
