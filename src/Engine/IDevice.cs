namespace Engine;

/// <summary>The machine under the engine, as far as the game may touch it.</summary>
public interface IDevice
{
    string Model { get; }

    NetworkRoute Network { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a web or mail link to the system.</summary>
    void OpenLink(string url);
}
