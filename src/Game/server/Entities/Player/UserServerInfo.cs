using Kelvor;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>The player's record on the server.</summary>
public sealed class UserServerInfo : NetworkClientResponse
{
    public string[]? matchCharactersIds;
    public string? lastSeen;

    /// <summary>The crystal balance.</summary>
    public int points;

    public bool isOnline;
    public string? avatarUrl;
    public string? zodiac;
    public string? name;
    public string? orientation;
    public string? sex;

    /// <summary>The name of a <see cref="Enums.GenderLikesType"/>.</summary>
    public string? genderLike;

    /// <summary>The ids of the chosen interests.</summary>
    public string[]? tags;

    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    public string? lastDateDailyReward;
    public int dailyDayNumber;
    public RouletteInfo? roulette;
    public SuperLikeInfo? superLike;
    public StatusesInfo[]? statuses;
    public bool dailyIsReady;
    public bool dailyIsSkipped;
    public TimeMachineInfo? timeMachine;
    public bool isAhoMoment;

    /// <summary>The JSON text of the configuration that the server supplies.</summary>
    public string? config;

    public UserServerInfo() => Debug.Log("New UserServerInfo");
}
