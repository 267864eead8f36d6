using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

/// <summary>A scene component that wants to know when the player is authorised. None does yet.</summary>
public interface IServerAuthCompletedListener
{
    void OnServerAuthCompleted(UserServerInfo serverInfo);
}
