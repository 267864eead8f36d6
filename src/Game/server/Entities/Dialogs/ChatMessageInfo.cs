/*
 * Carries one chat message between JSON and the game. The plain public fields hold the JSON data,
 * while the members marked JsonIgnore are local state or are computed from those fields on each
 * read.
 */
using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>One message of a <see cref="DialogInfo"/>.</summary>
public sealed class ChatMessageInfo()
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;

    /// <summary>The text, or the address of the image or sound.</summary>
    public string? content;

    public string? userId;
    public string? dialogId;
    public string? episodeId;
    public bool isRead;
    public int price;
    public int weight;
    public string? msgType;
    public string? whoTalk;
    public int typingTime;
    public int pauseTime;
    public EmojiInfo[]? emoji;
    public string[]? actions;
    public string? messageEpisodeId;
    public string? sendingDate;
    public bool isPaid;
    public string? coolDownDate;
    public ReactionInfo? reaction;

    [JsonIgnore] public Texture? texture;
    [JsonIgnore] public int index;

    /// <summary>
    /// Ids, dates and typing times keep their defaults; the emoji array is shared with the action,
    /// not copied.
    /// </summary>
    public ChatMessageInfo(ActionInfo action, int index) : this()
    {
        content = action.content;
        price = action.price;
        whoTalk = action.whoTalk;
        msgType = action.msgType;
        emoji = action.emoji;
        reaction = new ReactionInfo();
        this.index = index;
    }

    /// <summary>
    /// A free message counts as paid: price 0 gives true even when isPaid is false.
    /// </summary>
    [JsonIgnore] public bool IsPaid => isPaid || price == 0;
    [JsonIgnore] public bool HasCooldown => !string.IsNullOrEmpty(coolDownDate);
    /// <summary>
    /// Missing text gives the current local time, but unreadable text throws, so check HasCooldown
    /// first.
    /// </summary>
    [JsonIgnore] public DateTime CoolDownDate => ServerDate.ParseOrNow(coolDownDate);
    [JsonIgnore] public bool IsPlayer => whoTalk == "Player";
    [JsonIgnore] public bool IsNpc => whoTalk == "NPC";
}
