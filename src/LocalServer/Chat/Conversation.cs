using Pelva.LocalServer.Economy;
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Players;
using Pelva.LocalServer.Storage;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Chat;

/// <summary>
/// The rules by which a dialogue moves through its story. The game asks for a "condition" whenever it has shown all it has,
/// and each one is answered with a single line. So leaving a chat skips nothing, the gallery gives nothing away, and a
/// character goes offline only after the last line has been read.
/// </summary>
internal sealed class Conversation(Player player, Character character, Dialog dialog, DateTimeOffset now)
{
    private const int HeartsPerLevel = 100;

    public Character Character => character;

    public Dialog Dialog => dialog;

    public bool IsOnline => dialog.Episode < character.Episodes.Count && !(dialog.AwayUntil > now);

    /// <summary>The answers on offer. An id holds its place in the chat, so a late request cannot hit a later choice.</summary>
    public IEnumerable<(string Id, Answer Answer)> Answers => IsOnline && Next.Step is Choice choice
        ? choice.Answers.Select((answer, index) => ($"answer-{dialog.Messages.Count}-{index}", answer))
        : [];

    /// <summary>What the game asks for to hear more; empty when it is the player's turn or the character is offline.</summary>
    public string Condition => IsOnline && Next.Step is not Choice ? ConditionAfter(dialog.Messages.Count) : "";

    public IEnumerable<Message> Photos =>
        dialog.Messages.Where(message => message.Line.Kind == LineKind.Image && !HasExpired(message));

    private Episode Episode => character.Episodes[dialog.Episode];

    private (int Index, Step? Step) Next => Episode.Follow(dialog.Step, dialog.Memories);

    public static Conversation Begin(Call call, Character character)
    {
        var dialog = new Dialog { Id = Records.NewId(), CreatedAt = call.Now, LastVisit = call.Now };
        call.Records.Add(dialog);
        call.Player.Relations.Dialogs.Add(character.Id, dialog.Id);
        return new Conversation(call.Player, character, dialog, call.Now);
    }

    /// <summary>The player's conversation with a character; none unless they are matched.</summary>
    public static Conversation? With(Call call, Character? character) =>
        character is not null && call.Player.Relations.Matches.Contains(character.Id)
        && call.Player.Relations.Dialogs.TryGetValue(character.Id, out var id)
            ? new Conversation(call.Player, character, call.Records.GetDialog(id), call.Now)
            : null;

    public static Conversation ById(Call call, string dialogId)
    {
        var characterId = call.Player.Relations.Dialogs.FirstOrDefault(entry => entry.Value == dialogId).Key;
        return With(call, call.Content.FindCharacter(characterId)) ?? throw Refusal.Unknown("dialogue");
    }

    /// <summary>The conversation that a message id belongs to: it is the dialogue's id, a dash and a number.</summary>
    public static Conversation OfMessage(Call call, string messageId) => ById(call, messageId.Split('-')[0]);

    /// <summary>Sends the next line or ends the episode. A condition that was asked for before changes nothing.</summary>
    public void Continue(string condition)
    {
        if (!Enumerable.Range(0, dialog.Messages.Count + 1).Select(ConditionAfter).Contains(condition))
            throw Refusal.Unknown("condition");
        if (condition != Condition)
            return;

        if (Next is (var index, Speech speech))
        {
            Send(speech.Line, answerId: null);
            dialog.Step = index + 1;
            return;
        }
        dialog.AwayUntil = now + Episode.AwayAfter;
        dialog.Episode++;
        dialog.Step = 0;
    }

    public void Choose(string answerId)
    {
        if (dialog.Messages.Any(message => message.AnswerId == answerId))
            return;

        var answer = Answers.FirstOrDefault(offer => offer.Id == answerId).Answer ?? throw Refusal.Unknown("answer on offer");
        player.Wallet.Pay(answer.Line.Price());
        Send(answer.Line, answerId);
        AddHearts(answer.Line.Hearts);
        if (answer.Memory is { } memory)
            dialog.Memories.Add(memory);
        dialog.Step = answer.Target;
    }

    public void React(string messageId, string reactionId)
    {
        var message = Find(messageId);
        var index = Enumerable.Range(0, message.Line.Reactions.Count).Select(Reaction.IdAt).ToList().IndexOf(reactionId);
        if (index < 0)
            throw Refusal.Unknown("reaction on offer");
        if (message.Reaction == index)
            return;
        if (message.Reaction is not null)
            throw Refusal.NotNow("The message has a reaction already.");

        var reaction = message.Line.Reactions[index];
        player.Wallet.Pay(Prices.Reaction(reaction.Tier));
        message.Reaction = index;
        AddHearts(reaction.Hearts());
    }

    public void Unlock(string messageId, LineKind kind, bool earnsHearts)
    {
        var message = Find(messageId);
        if (message.Line.Kind != kind)
            throw Refusal.Unknown("message of that kind");
        if (message.IsUnlocked)
            return;
        if (HasExpired(message))
            throw Refusal.NotNow("The photo is no longer on offer.");

        player.Wallet.Pay(message.Line.Price());
        message.IsUnlocked = true;
        // The game hides a message whose date has passed even when it was paid for.
        message.ExpiresAt = null;
        if (earnsHearts)
            AddHearts(message.Line.Hearts);
    }

    /// <summary>The line as this player reads it.</summary>
    public Line Personalize(Line line) =>
        line.Kind == LineKind.Text ? line with { Content = line.Content.Replace(Line.PlayerName, player.Profile.Name) } : line;

    private static string ConditionAfter(int messages) => $"after-{messages}";

    private bool HasExpired(Message message) => message.ExpiresAt < now;

    private Message Find(string id) => dialog.Messages.Find(message => message.Id == id) ?? throw Refusal.Unknown("message");

    private void Send(Line line, string? answerId)
    {
        dialog.LastVisit = now;
        dialog.Messages.Add(new Message
        {
            Id = $"{dialog.Id}-{dialog.Messages.Count}",
            Episode = dialog.Episode,
            Line = Personalize(line),
            SentAt = now,
            AnswerId = answerId,
            IsUnlocked = answerId is not null || line.Tier == PriceTier.Free,
            ExpiresAt = now + line.ExpiresAfter,
        });
    }

    // The game counts by this same rule and never reports its result, so the two must not drift apart.
    private void AddHearts(int hearts)
    {
        var total = dialog.Progress + hearts;
        dialog.Progress = total % HeartsPerLevel;
        if (total < HeartsPerLevel)
            return;
        player.Wallet.Earn(Rewards.ForLevel(++dialog.Level));
        dialog.FirstAfterLevelUp = dialog.Messages.Count;
    }
}
