/*
 * Holds plain data for one answer; the ChatMessageInfo constructor copies content, price, whoTalk,
 * msgType and emoji from it to turn the answer into a message.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>An answer that the player may pick.</summary>
public sealed class ActionInfo
{
    public string[]? actions;
    public bool start;
    public string? _id;
    public string? episodeId;
    public string? content;
    public int weight;
    public string? whoTalk;
    public string? msgType;
    public int typingTime;
    public int pauseTime;
    public int x;
    public int y;
    public EmojiInfo[]? emoji;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    public int price;
}
