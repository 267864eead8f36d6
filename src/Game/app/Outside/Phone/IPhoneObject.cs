namespace Pelva.Outside;

/// <summary>A handle on a class or an object of the phone; disposing it releases the handle.</summary>
public interface IPhoneObject : IDisposable
{
    T Get<T>(string field);

    T Call<T>(string method, params object[] arguments);

    void Call(string method, params object[] arguments);
}
