using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

/// <summary>A scene component that wants to know when the player has registered. None does yet.</summary>
public interface IServerRegistrationCompletedListener
{
    void OnServerRegistrationCompleted(UserServerInfo serverInfo);
}
