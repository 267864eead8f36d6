/*
 * Holds one dialogue with its messages and computes a few values from them on each read.
 * UpdateDialog refreshes it in place from another instance, so references to this object stay
 * valid.
 */
using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>A dialogue as a super-like match returns it.</summary>
public sealed class DialogInfo : NetworkClientResponse
{
    public string? _id;
    public string[]? completedEpisodeIds;
    public string? updatedAt;
    public string? createdAt;
    public string? currentEpisodeId;
    public string? nextEpisodeId;
    public string? completedLastEpisodeDate;
    public int fillsCount;
    public int progress;
    public string? userId;
    public string? characterId;
    public NpcInfo? character;
    public int __v;
    public bool isOnline;
    public string? lastChatVisitDate;
    public ChatMessageInfo[]? messages;

    /// <summary>
    /// Kept out of the JSON, so both counters start at 1 on each new instance.
    /// </summary>
    [JsonIgnore] public int CurrentMiniepisodeNum = 1;
    [JsonIgnore] public int CurrentEpisodeNum = 1;

    [JsonIgnore] public int Level => fillsCount;
    /// <summary>
    /// Last in array order, not by date; null when the array is missing or empty.
    /// </summary>
    [JsonIgnore] public ChatMessageInfo? LastMessage => messages?.LastOrDefault();
    /// <summary>
    /// Tests the computed IsPaid, so an image with price 0 is not counted even when its isPaid
    /// field is false.
    /// </summary>
    [JsonIgnore] public int UnpaidImagesCount => messages?.Count(message => message is { msgType: "Image", IsPaid: false }) ?? 0;

    /// <summary>Takes over everything but the messages, the last visit and the counters.</summary>
    public void UpdateDialog(DialogInfo other)
    {
        // Copies references, so the episode id array and the character become shared with the
        // other instance. A null there overwrites the value held here.
        _id = other._id;
        completedEpisodeIds = other.completedEpisodeIds;
        updatedAt = other.updatedAt;
        createdAt = other.createdAt;
        currentEpisodeId = other.currentEpisodeId;
        nextEpisodeId = other.nextEpisodeId;
        completedLastEpisodeDate = other.completedLastEpisodeDate;
        fillsCount = other.fillsCount;
        progress = other.progress;
        userId = other.userId;
        characterId = other.characterId;
        character = other.character;
        __v = other.__v;
        isOnline = other.isOnline;
    }
}
