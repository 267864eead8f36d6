/*
 * Keeps the device's state in memory and records links in the order opened, without following
 * them.
 */
namespace Headless;

public sealed class FakeDevice : IDevice
{
    public string Model { get; set; } = "Headless";
    public NetworkRoute Network { get; set; } = NetworkRoute.Local;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);
}
