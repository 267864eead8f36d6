/*
 * Lists the photos and voice messages that a chat holds, and unlocks the ones still locked. Both
 * unlock routes end in Conversation.Unlock, which checks the kind, takes the price and does
 * nothing for a message already unlocked. They differ in how they find the chat, by character or
 * by message id, and in when hearts are earned.
 */
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Chat;

/// <summary>A character's gallery, and unlocking photos and voice messages. A gallery item has its message's id.</summary>
internal static class MediaRoutes
{
    public static void Map(Router router)
    {
        router.Get("characters-media/{character}", Gallery);
        router.Post("characters-media/{character}/{message}", UnlockOfCharacter);
        router.Post("images/{message}", UnlockChatPhoto);
    }

    private static object Gallery(Call call)
    {
        // Null when the two are not matched, and the gallery then holds only the portrait.
        var chat = Conversation.With(call, call.Character);
        var portraitFile = call.Character.Portrait;
        // The portrait belongs to no message, so it goes by its file name and counts as paid for.
        var portrait = new { _id = portraitFile, url = call.MediaUrl(portraitFile), price = 0, isPaid = true };
        return new
        {
            characterId = call.Character.Id,
            userId = call.Player.Id,
            photo = (chat?.Photos ?? []).Select(Describe).Prepend(portrait),
            sound = (chat?.Dialog.Messages ?? []).Where(message => message.Line.Kind == LineKind.Sound).Select(Describe),
            video = Array.Empty<object>(),
        };

        object Describe(Message message) => new
        {
            _id = message.Id,
            messageId = message.Id,
            url = call.MediaUrl(message.Line.Content),
            price = message.Line.Price(),
            isPaid = message.IsUnlocked,
            coolDownDate = message.ExpiresAt,
        };
    }

    private static object UnlockOfCharacter(Call call)
    {
        // The type must fit the stored message, since Unlock refuses a photo's id sent as a sound.
        var kind = call.Field("type") switch
        {
            "photo" => LineKind.Image,
            "sound" => LineKind.Sound,
            _ => throw Refusal.Invalid("type must be photo or sound."),
        };
        var chat = Conversation.With(call, call.Character) ?? throw Refusal.Unknown("message");
        // Photos come this way from the gallery, where the game counts no progress.
        chat.Unlock(call.Route("message"), kind, earnsHearts: kind == LineKind.Sound);
        return Reply.Done;
    }

    private static object UnlockChatPhoto(Call call)
    {
        var message = call.Route("message");
        // A photo opened in the chat earns hearts, unlike one opened from the gallery.
        Conversation.OfMessage(call, message).Unlock(message, LineKind.Image, earnsHearts: true);
        return Reply.Done;
    }
}
