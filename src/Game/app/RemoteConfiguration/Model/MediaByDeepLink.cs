namespace Pelva.FirebaseServices;

/// <summary>Maps the media key of a launch link to the suffix of the media folder that it selects.</summary>
public sealed class MediaByDeepLink : Dictionary<string, string>;
