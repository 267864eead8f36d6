using Pelva.Experimental.Networking.Entities;
using Vexa.Match.Model;
using Vexa.Screen.View;

namespace Vexa.Match.View;

public sealed class RelationScreenSettings : ScreenSettings
{
    public List<MatchLikedCharacter> LikedCharacters { get; init; } = [];
    public List<MatchNpcLikedPlayer> WhoLikedPlayer { get; init; } = [];
    public int SuperLikeCount { get; set; }

    /// <summary>The controller's own list, so that a rebuild sees what it has added.</summary>
    public List<string> WaitingForSuperlikeIds { get; init; } = [];

    public Action<NpcInfo>? NpcLikedByPlayerClicked { get; init; }
    public Action<LikesViewItem, NpcInfo>? OnNpcLikedByPlayerSuperLikeClicked { get; init; }
    public Action<MatchNpcLikedPlayer>? WantsToLikeOrDislikeNpc { get; init; }
    public Action<NpcInfo?>? CouldNotUnblurNpc { get; init; }

    /// <summary>The countdown has come into view, and should not wait for the next second to be filled in.</summary>
    public Action? MagGlassShown { get; init; }
}
