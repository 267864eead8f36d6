namespace Pelva.Experimental.Networking.Entities;

/// <summary>The avatars that the server offers.</summary>
public sealed class LoadAvatarsResponse : ListWrapper<AvatarEntity>;
