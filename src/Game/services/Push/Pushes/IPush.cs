namespace Pelva.PushSystem.Pushes;

/// <summary>A kind of push notification.</summary>
public interface IPush
{
    void OnReceived(Dictionary<string, object> data, bool isOpened);

    void OnOpened(Dictionary<string, object> data);
}
