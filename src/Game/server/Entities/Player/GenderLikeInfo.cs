namespace Pelva.Experimental.Networking.Entities;

/// <summary>The liked gender on its own. Nothing uses it.</summary>
public sealed class GenderLikeInfo
{
    public string? genderLike;
}
