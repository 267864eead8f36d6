namespace Pelva.Outside;

/// <summary>Reaches the phone's own classes by name. Whatever the phone refuses is thrown.</summary>
public interface IPhoneBridge
{
    /// <summary>The same on every run on this device.</summary>
    string DeviceId { get; }

    /// <summary>A handle on a class's static members.</summary>
    IPhoneObject OpenClass(string className);

    IPhoneObject Create(string className, params object[] arguments);
}
