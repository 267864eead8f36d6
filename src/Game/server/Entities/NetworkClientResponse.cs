using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>The base of the server's answers. The request pipeline fills these two in; the JSON never does.</summary>
public class NetworkClientResponse
{
    [JsonIgnore] public long StatusCode;
    [JsonIgnore] public bool IsError;
}
