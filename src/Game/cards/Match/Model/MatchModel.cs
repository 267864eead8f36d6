namespace Vexa.Match.Model;

/// <summary>The two lists of likes. A failed load, which brings no list, leaves its list as it was.</summary>
public sealed class MatchModel
{
    public List<MatchLikedCharacter> LikedCharacters { get; private set; } = [];
    public List<MatchNpcLikedPlayer> WhoLikedPlayer { get; private set; } = [];
    public DateTime NextFreeUnblurDate { get; private set; } = App.Time.UtcNow;

    public void SetLikedCharacters(List<MatchLikedCharacter>? list) => LikedCharacters = list ?? LikedCharacters;

    public void SetWhoLikedPlayer(List<MatchNpcLikedPlayer>? list) => WhoLikedPlayer = list ?? WhoLikedPlayer;

    public void SetNextFreeUnblurDate(DateTime date) => NextFreeUnblurDate = date;
}
