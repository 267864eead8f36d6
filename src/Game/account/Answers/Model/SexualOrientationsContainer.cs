namespace Vexa.UserProfile.Model;

/// <summary>An orientation. The server stores its <paramref name="Name"/>, so renaming one loses the stored answers.</summary>
public sealed record SexualOrientationItem(string Name, Texture? Icon = null);

/// <summary>The orientations on offer, in display order.</summary>
public sealed record SexualOrientationsContainer(SexualOrientationItem[] SexualOrientationsItems)
{
    public const string ResourcesScriptableObjectName = "SexualOrientationsContainer";
}
