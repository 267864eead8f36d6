/*
 * Gathers device, battery, graphics and memory details beside the log text in one flat object. It
 * collects nothing itself, so a field left unset stays null or 0.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>A device description with its log. Nothing uses it.</summary>
public sealed class LogInfoJson
{
    public string? appName;
    public string? operatingSystem;
    public int batteryLevel;
    public string? batteryStatus;
    public string? deviceName;
    public string? deviceType;
    public string? deviceModel;
    public string? deviceUniqueIdentifier;
    public string? serverToken;
    public string? graphicsDeviceName;
    public int systemMemorySize;
    public int graphicsMemorySize;
    public string? processorType;
    public string? log;
}
