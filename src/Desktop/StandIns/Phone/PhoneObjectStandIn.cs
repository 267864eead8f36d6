using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Any class or object of the phone: it has fixed answers to what the game asks, and does nothing it is told.</summary>
internal sealed class PhoneObjectStandIn : IPhoneObject
{
    public T Get<T>(string field) => (T)Answer<T>(field);

    public T Call<T>(string method, params object[] arguments) => (T)Answer<T>(method);

    public void Call(string method, params object[] arguments) { }

    public void Dispose() { }

    private object Answer<T>(string member) => member switch
    {
        "SDK_INT" => 34,
        "uid" => 10000,
        "getPackageName" => "pelva",
        "checkNotificationsEnabled" => true,
        _ when typeof(T) == typeof(IPhoneObject) => this,
        _ => throw new MissingMemberException($"The stand-in for the phone has no {member}."),
    };
}
