using Pelva.LocalServer.Cards;
using Pelva.LocalServer.Economy;
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Chat;

/// <summary>Dialogues, messages and answers as the game reads them.</summary>
internal static class DialogWire
{
    private const int MinTypingMs = 2000, MaxTypingMs = 3600, TypingMsPerLetter = 30, TypingMsAfterLevelUp = 8000;

    /// <summary>The dialogue with what comes next: answers, a condition, or neither when the character is offline.</summary>
    public static object DescribeChat(Call call, Conversation chat) => new
    {
        dialog = Describe(call, chat),
        actions = chat.Answers.Select(offer => DescribeMessage(call, chat, new Message
        {
            Id = offer.Id,
            AnswerId = offer.Id,
            Episode = chat.Dialog.Episode,
            Line = chat.Personalize(offer.Answer.Line),
            SentAt = call.Now,
        })),
        chat.Condition,
    };

    public static object Describe(Call call, Conversation chat) => new
    {
        _id = chat.Dialog.Id,
        userId = call.Player.Id,
        characterId = chat.Character.Id,
        character = CharacterWire.Describe(call, chat.Character),
        chat.Dialog.CreatedAt,
        updatedAt = chat.Dialog.LastVisit,
        lastChatVisitDate = chat.Dialog.LastVisit,
        completedEpisodeIds = Enumerable.Range(0, chat.Dialog.Episode).Select(episode => EpisodeId(chat, episode)),
        // Once the story has ended, the current episode is the last, which is also completed: the game reads that as the end.
        currentEpisodeId = EpisodeId(chat, Math.Min(chat.Dialog.Episode, chat.Character.Episodes.Count - 1)),
        fillsCount = chat.Dialog.Level,
        chat.Dialog.Progress,
        chat.IsOnline,
        messages = chat.Dialog.Messages.Select(message => DescribeMessage(call, chat, message)),
    };

    private static string EpisodeId(Conversation chat, int episode) => $"{chat.Character.Id}-episode-{episode + 1}";

    private static object DescribeMessage(Call call, Conversation chat, Message message)
    {
        var line = message.Line;
        return new
        {
            _id = message.Id,
            dialogId = chat.Dialog.Id,
            episodeId = EpisodeId(chat, message.Episode),
            messageEpisodeId = line.Id,
            sendingDate = message.SentAt,
            whoTalk = message.AnswerId is null ? "NPC" : "Player",
            msgType = line.Kind,
            content = line.Kind == LineKind.Text ? line.Content : call.MediaUrl(line.Content),
            typingTime = TypingMs(chat.Dialog, message),
            weight = line.Hearts,
            price = line.Price(),
            priceTier = line.Tier,
            isPaid = message.IsUnlocked,
            coolDownDate = message.ExpiresAt,
            emoji = line.Reactions.Select(DescribeReaction),
            reaction = message.Reaction is { } chosen ? DescribeReaction(line.Reactions[chosen], chosen) : null,
        };
    }

    /// <summary>
    /// The game plays on behind its level-up window. A long pause there gives time to collect the reward before lines are
    /// missed, or an offer or the character's leaving opens on top of it.
    /// </summary>
    private static int TypingMs(Dialog dialog, Message message) =>
        dialog.FirstAfterLevelUp is { } index && dialog.Messages.ElementAtOrDefault(index) == message
            ? TypingMsAfterLevelUp
            : Math.Clamp(message.Line.Content.Length * TypingMsPerLetter, MinTypingMs, MaxTypingMs);

    private static object DescribeReaction(Reaction reaction, int index) => new
    {
        _id = Reaction.IdAt(index),
        reaction.Emoji,
        weight = reaction.Hearts(),
        price = Prices.Reaction(reaction.Tier),
        priceTier = reaction.Tier,
    };
}
