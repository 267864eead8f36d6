/*
 * Holds the answer behind a grid item: a zodiac sign or gender by name, empty until set, or an
 * avatar by url.
 */
namespace Pelva.RegistrationScreen;

/// <summary>The answer that a grid item stands for.</summary>
public class GridItemRegistrationInfo;

public sealed class ZodiacRegistrationInfo : GridItemRegistrationInfo
{
    public string name = "";
}

public sealed class AvatarRegistrationInfo(string url) : GridItemRegistrationInfo
{
    public string url = url;
}

public sealed class GenderRegistrationInfo : GridItemRegistrationInfo
{
    public string name = "";
}
