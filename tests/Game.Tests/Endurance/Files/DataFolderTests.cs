/*
 * Damages the files that a played game and its server leave behind, then checks that both cope
 * without losing what was in them. One PlayedFolder is shared by the tests as a class fixture: its
 * Files hold the contents to start from, and RestoreWith puts them back with some replaced before
 * the server starts. Damaged makes the replacements from a seeded Random. A long run covers more
 * combinations and rounds than an ordinary one.
 */
using System.Text;

namespace Game.Tests.Endurance;

public class DataFolderTests(PlayedFolder folder) : IClassFixture<PlayedFolder>
{
    private const string Database = "Server/server.db", State = "LocalGameStateDev.vexa", SignIn = "StandIns/sign-in";
    private const string Preferences = "preferences.json", Pictures = "MultimediaCache/", Sounds = "Temporary/AudioCache/";

    /// <summary>Each is a part of the names of one kind of file.</summary>
    private static readonly string[] Kinds =
        [State, SignIn, Preferences, Pictures, Sounds, "log.txt", "net.log", "device-id", ".jsonl"];

    public static TheoryData<string[], Damage> Cases
    {
        get
        {
            // An ordinary run has two cases: all kinds but the state file cut short together, and
            // the state file as noise. Keeping state and sign-in apart leaves one way back to the
            // account.
            TheoryData<string[], Damage> cases = new() { { Kinds[1..], Damage.CutShort }, { [State], Damage.Noise } };
            foreach (var kind in LongRun.IsAsked ? Kinds : [])
            {
                // A long run adds each kind with each damage, leaving out the pair already listed
                // above.
                foreach (var damage in Enum.GetValues<Damage>().Where(damage => (kind, damage) != (State, Damage.Noise)))
                    cases.Add([kind], damage);
            }
            return cases;
        }
    }

    [Fact]
    public void No_file_holds_a_token_in_the_clear_and_neither_log_the_user_id()
    {
        // These two searches must find something, which proves that FilesHolding works before the
        // empty results below are relied on.
        Assert.Contains("log.txt", FilesHolding("Social Login Response"));
        Assert.Contains("net.log", FilesHolding("game-state"));
        Assert.Equal(2, folder.Tokens.Distinct().Count());

        Assert.Empty(folder.Tokens.SelectMany(FilesHolding));
        Assert.DoesNotContain(FilesHolding(folder.UserId), name => name is "log.txt" or "net.log");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task With_damaged_files_the_game_starts_and_destroys_nothing(string[] kinds, Damage damage)
    {
        // The database must be the one file that matches no kind. A new sort of file fails here
        // until it is added to Kinds.
        Assert.Equal([Database], folder.Files.Keys.Where(name => !Kinds.Any(name.Contains)));
        var random = new Random(LongRun.Seed);
        // Sorting fixes which file gets which random bytes, so the same seed gives the same
        // damage.
        var damaged = folder.Files.Keys.Where(name => kinds.Any(name.Contains)).Order()
            .ToDictionary(name => name, name => Damaged(name, damage, random));
        await folder.RestoreWith(damaged);
        await folder.Journey.Server.Start();

        // The state file and the sign-in service each know the account, so either leads back to it.
        var (token, crystals) = (folder.Tokens[^1], folder.Crystals);
        string[] taps = kinds.Contains(State) ? ["I agree", "I have an account"]
            : kinds.Contains(SignIn) ? ["Play without signing in"]
            : [];
        await folder.Journey.Launch(async player =>
        {
            foreach (var text in taps)
                await player.Tap(text);
            await player.ReachDeck();
            await PlayedFolder.Listen(player);
            Assert.Equal((token, crystals), (player.Account.Token, player.ShownCrystals));
        });

        await folder.Journey.Server.Stop();
        var after = folder.Read();
        // The damaged bytes must survive, either set aside under the name with ".damaged" added or
        // still in place. An emptied file has nothing to keep.
        foreach (var name in damaged.Keys.Intersect([State, SignIn, Preferences]).Where(_ => damage != Damage.Emptied))
            Assert.Equal(damaged[name], after.GetValueOrDefault(name + ".damaged") ?? after[name]);

        // Noise in the middle of a picture or a sound may still be one, and a sound cut between two samples is a shorter one.
        var shown = damaged.Keys.Where(name => name.Contains("128x128_marisol")
            || (name.Contains(Sounds) && (damage != Damage.CutShort || damaged[name].Length % sizeof(float) != 0)));
        foreach (var name in shown)
            Assert.True(damage == Damage.NoiseFurtherIn || !after[name].SequenceEqual(damaged[name]), $"{name} is still used.");
    }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Noise)]
    [InlineData(Damage.NoiseFurtherIn)]
    public async Task A_damaged_database_is_named_and_left_alone_unless_nothing_in_it_was_lost(Damage damage)
    {
        // One Random serves all rounds, so each round gets different damage.
        var random = new Random(LongRun.Seed);
        for (var round = 0; round < (LongRun.IsAsked ? 200 : 5); round++)
        {
            var content = Damaged(Database, damage, random);
            await folder.RestoreWith(new() { [Database] = content });
            // There are two acceptable outcomes: the server refuses, naming the file and leaving
            // its bytes as they were, or it starts and the account still has its crystals, its one
            // dialog and its game state.
            if (await Record.ExceptionAsync(folder.Journey.Server.Start) is { } refusal)
            {
                Assert.Contains("server.db is damaged", refusal.Message);
                Assert.Equal(content, folder.Read()[Database]);
                continue;
            }
            Assert.Equal(folder.Crystals, folder.Account.Crystals);
            Assert.Single(folder.Account.Get("dialogs").AsArray());
            Assert.NotNull(folder.Account.GameState);
        }
    }

    private byte[] Damaged(string name, Damage damage, Random random)
    {
        // Works on a copy, because folder.Files is shared by the other tests.
        var content = folder.Files[name].ToArray();
        // The place is at least 1 and below the length, so some of the file stays and some is hit.
        // With 1000 bytes and place 300, CutShort returns the first 300, while NoiseFurtherIn
        // returns all 1000 with the last 700 overwritten.
        var place = damage is Damage.Emptied or Damage.Noise ? 0 : random.Next(1, content.Length);
        random.NextBytes(content.AsSpan(place));
        return damage is Damage.CutShort or Damage.Emptied ? content[..place] : content;
    }

    /// <summary>
    /// Compares raw UTF-8 bytes, so binary files are searched as well as text.
    /// </summary>
    private IEnumerable<string> FilesHolding(string text) =>
        folder.Files.Where(file => file.Value.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) >= 0).Select(file => file.Key);
}
