/*
 * Turns game actions into attribution events, ready for AdjustManager.trackEvent. Technical events
 * go through TechEvent and the others through Event, which puts the shared parameters ahead of the
 * event's own; both end in Build, which picks the token and adds the parameters as text. The only
 * state is the wallet controller that Init fetches, and it is read anew for each event that
 * carries the balance. Values are fixed when an event is built, so one that waits to be sent keeps
 * the balance of that moment.
 */
using Pelva.Enums;
using Pelva.Outside;
using Vexa.Core;
using Vexa.Game.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using Parameter = (string Key, object? Value);

namespace Pelva.AnalyticsSpace;

/// <summary>Builds every attribution event. The order of an event's parameters is part of its format.</summary>
public static class AdjustEvents
{
    /// <summary>
    /// Stands apart from a real balance: an empty wallet reports 0, a missing one -1.
    /// </summary>
    private const int UnknownBalance = -1;

    private static IWalletController? _walletController;

    /// <summary>
    /// Sent as a number, 1 if either the configuration or the app itself says this is a development
    /// build, else 0.
    /// </summary>
    private static Parameter Tester => ("tester", Core.Config.IsDevBuild || App.IsDebugBuild ? 1 : 0);
    /// <summary>
    /// Spread into the parameter lists below at the place the format gives it, which is not the end
    /// in every event.
    /// </summary>
    private static Parameter[] Device => [("device_id", GetDeviceID()), ("imei", GetIMEI())];

    /// <summary>From now on events carry the wallet's crystals; without controllers they go on reporting -1.</summary>
    public static void Init() => _walletController = GameController.Instance?.GetController<IWalletController>();

    public static string GetDeviceID() => OutsideServices.Current.Phone.DeviceId;

    public static string GetIMEI() => "";

    public static int GetCurrentDiamonds() => _walletController?.GetItemCount(WalletItemType.gems) ?? UnknownBalance;

    /// <summary>
    /// The name does double duty in these technical events: it is sent as event_name and is also
    /// the key of the token, so changing the string changes both.
    /// </summary>
    public static AttributionEvent TechFirstRun(string? userId) => TechEvent(userId, "first_run");

    public static AttributionEvent TechGamePause(string? userId) => TechEvent(userId, "game_paused");

    public static AttributionEvent TechGameResumed(string? userId) => TechEvent(userId, "game_resumed");

    public static AttributionEvent TechGameStarted(string? userId) => TechEvent(userId, "game_started");

    public static AttributionEvent TechGameStoped(string? userId) => TechEvent(userId, "game_stopped");

    public static AttributionEvent TechGameInitialized(string? userId) => TechEvent(userId, "game_initialized");

    public static AttributionEvent ProfileConfig(
        string? userId, string? userName, int notification, string? avatar, string? zodiac, string? sex, string? userAge,
        string? lookingFor) =>
        Event("profile", "config", userId,
        [
            ("notification", notification), ("avatar", avatar), ("zodiac", zodiac), ("sex", sex), ("user_name", userName),
            ("user_age", userAge), ("looking_for", lookingFor), .. Device, ("app_version", Core.Config.ClientVersion),
        ]);

    public static AttributionEvent Tutorial(string? userId, string? stepName, int stepId) =>
        Event("tutorial", "tutorial", userId, [("step_name", stepName), ("step_id", stepId), .. Device]);

    public static AttributionEvent Match(string? userId, string? profile, string? eventName, string? source) =>
        Event("match", eventName, userId, [("profile", profile), ("source", source), .. Device]);

    /// <summary>
    /// The content_id comes after the device parameters, so a new entry cannot simply be put before
    /// Device without shifting what follows.
    /// </summary>
    public static AttributionEvent Chat(
        string? userId, string? eventName, string? profile, int currentEpisode, string? photoId, int price, string? phraseId,
        string? emojoId, int profileLevel, int selectedId, string? state, string? pictureUrl, string? source,
        string? contentId) =>
        Event("chat", eventName, userId,
        [
            ("profile", profile), ("current_episode", currentEpisode), ("photo_id", photoId), ("price", price),
            ("phrase_id", phraseId), ("emojo_id", emojoId), ("profile_level", profileLevel), ("selected_id", selectedId),
            ("state", state), ("picture_url", pictureUrl), ("source", source), .. Device, ("content_id", contentId),
        ]);

    /// <summary>
    /// The direction shows only in the event's name and resValue is sent as given: spending 5 gives
    /// item_spend with 5, where ItemSpend would send -5.
    /// </summary>
    public static AttributionEvent ResourcesOld(string? userId, bool add, int resValue) =>
        Event("resources", add ? "item_earn" : "item_spend", userId,
            [("res_type", A7s.ResTypes.Diamond), ("res_value", resValue), ("res_source", ""), ("is_real", 1), .. Device]);

    /// <summary>
    /// The sign of resValue does not matter: 5 and -5 are both sent as 5. The cast to long comes
    /// first because Math.Abs throws on int.MinValue, while as a long it becomes 2147483648.
    /// </summary>
    public static AttributionEvent ItemEarn(
        string? userId, string? resGroup, string? resType, int resValue, string? resSourceGroup, string? resSourceName) =>
        Item("item_earn", userId, resGroup, resType, Math.Abs((long)resValue), resSourceGroup, resSourceName);

    /// <summary>
    /// Sent as zero or below, whatever sign the caller used: 5 and -5 both become -5.
    /// </summary>
    public static AttributionEvent ItemSpend(
        string? userId, string? resGroup, string? resType, int resValue, string? resSourceGroup, string? resSourceName) =>
        Item("item_spend", userId, resGroup, resType, -Math.Abs((long)resValue), resSourceGroup, resSourceName);

    public static AttributionEvent Window(
        string? userId, string? eventName, string? action, string? source, string? profile, int currentEpisode,
        string? placeId) =>
        Event("window", eventName, userId,
        [
            ("action", action), ("source", source), ("profile", profile), .. Device, ("current_episode", currentEpisode),
            ("place_id", placeId),
        ]);

    /// <summary>Nothing sends this.</summary>
    public static AttributionEvent UA(string? userId, string? eventName) => Event("ua", eventName, userId, Device);

    // Each technical event has a token of its own, and none carries the balance.
    private static AttributionEvent TechEvent(string? userId, string name) =>
        Build(name, [("event_name", name), ("event_type", "tech"), ("user_id", userId), Tester, .. Device]);

    /// <summary>
    /// The value is a long so that it can hold the magnitude of int.MinValue. The caller has
    /// already given it its sign.
    /// </summary>
    private static AttributionEvent Item(
        string name, string? userId, string? group, string? type, long value, string? sourceGroup, string? sourceName) =>
        Event("resources", name, userId,
        [
            ("res_group", group), ("res_type", type), ("res_value", value), ("res_source_group", sourceGroup),
            ("res_source_name", sourceName), ("is_real", 1), .. Device,
        ]);

    /// <summary>
    /// The token is chosen by type, not by name, so item_earn and item_spend share the token of
    /// "resources" and differ only in event_name. The shared parameters come first, then own in the
    /// order given.
    /// </summary>
    private static AttributionEvent Event(string type, string? name, string? userId, Parameter[] own) => Build(
        type,
        [("event_name", name), ("event_type", type), ("user_id", userId), ("diamonds", GetCurrentDiamonds()), Tester, .. own]);

    /// <summary>
    /// The kind must have an entry in EventTokens. AddProperties runs through the parameters at
    /// once and writes them in the invariant culture; a null value becomes empty text, and a key
    /// given twice keeps its later value.
    /// </summary>
    private static AttributionEvent Build(string kind, Parameter[] parameters) =>
        new AttributionEvent(OutsideServices.Current.Accounts.EventTokens[kind])
            .AddProperties(parameters.Select(parameter => KeyValuePair.Create(parameter.Key, parameter.Value)));
}
