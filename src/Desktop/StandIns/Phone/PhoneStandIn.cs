using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for the phone: a recent one, with notifications switched on.</summary>
public sealed class PhoneStandIn : IPhoneBridge
{
    /// <summary>Random and kept in the data folder, so that it tells nothing about the machine.</summary>
    public string DeviceId => field ??= ReadOrMakeId(Path.Combine(App.DataFolder, "StandIns", "device-id"));

    public IPhoneObject OpenClass(string className) => new PhoneObjectStandIn();

    public IPhoneObject Create(string className, params object[] arguments) => new PhoneObjectStandIn();

    private static string ReadOrMakeId(string path)
    {
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path))
                return File.ReadAllText(path);
            AtomicFile.WriteAllText(path, id);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id holds for this run only: {exception.Message}");
        }
        return id;
    }
}
