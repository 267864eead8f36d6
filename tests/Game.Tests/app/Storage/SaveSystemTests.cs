/*
 * Checks that records survive being written to and read from the save folder, and that unusable
 * files yield null, not an exception. Place copies a stored sample into that folder and returns
 * its name, ready to be handed to SaveSystem.Load. RoundTrip saves a record under the name of its
 * type and compares what is loaded. One further test covers how PlayerPrefs keeps booleans as
 * integers.
 */
using Pelva;
using Pelva.AnalyticsSpace;
using Pelva.Offers.Banners;
using Pelva.Store;

namespace Game.Tests.Storage;

public class SaveSystemTests
{
    [Fact]
    public Task Files_of_a_real_serialiser_are_read_and_their_unknown_members_passed_over() => Isolated.Run(_ =>
    {
        var banner = SaveSystem.Load<BannerData>(Place("banner.pelva"))!;
        Assert.Equal((TimeSpan.FromMinutes(90), TimeSpan.MinValue), (banner.remainingTime, banner.startTimer));
        Assert.Equal("2022-05-06T07:08:09.0000000Z", banner.firstSeenDateTime.ToString("O"));
        Assert.Equal((12.5f, true), (banner.timeSeenInSeconds, banner.allowedToBeShown));

        var conversion = SaveSystem.Load<FacebookPixel.FacebookPixelData>(Place("conversion.pelva"))!;
        Assert.Equal(("fb.1.7.größe", null, true), (conversion.fbcId, conversion.fbpId, conversion.alreadySetup));
    });

    [Fact]
    public Task A_missing_foreign_or_cut_short_file_gives_nothing() => Isolated.Run(host =>
    {
        Assert.Null(SaveSystem.Load<BannerData>("absent.pelva"));
        Assert.Contains("Saved file not found: ", host.Log[^1].Message);

        // The file is intact but holds a BannerData, so asking for another type must fail like a
        // damaged file, with a log line of its own.
        Assert.Null(SaveSystem.Load<PurchasesData>(Place("banner.pelva")));
        Assert.Contains("Load is failed: ", host.Log[^1].Message);

        var path = Path.Combine(SaveSystem.SaveBasePath, "banner.pelva");
        var whole = File.ReadAllBytes(path);
        // The cuts are 0, 7, 14 bytes and so on, always shorter than the whole file, so each one
        // must be refused.
        for (var length = 0; length < whole.Length; length += 7)
        {
            File.WriteAllBytes(path, whole[..length]);
            Assert.Null(SaveSystem.Load<BannerData>("banner.pelva"));
        }
    });

    [Fact]
    public Task What_is_saved_loads_again_until_it_is_deleted() => Isolated.Run(_ =>
    {
        object[] records =
        [
            RoundTrip(SaveSystem.Load<BannerData>(Place("banner.pelva"))!),
            RoundTrip(new FacebookPixel.FacebookPixelData { fbpId = "größe", alreadySetup = true }),
            RoundTrip(new PurchasesData { purchasesCount = 3, purchasesAmountMoney = 14.97 }),
        ];
        // RoundTrip saved each record under its type name, so the same name deletes it. The sample
        // placed above has another name and must be the only file left.
        foreach (var record in records)
            SaveSystem.DeleteFile(record.GetType().Name);
        var left = Directory.GetFiles(Path.Combine(App.DataFolder, "Cache", "Other"));
        Assert.Equal(["banner.pelva"], left.Select(Path.GetFileName));
    });

    [Fact]
    public Task Only_the_integer_one_is_a_true_preference() => Isolated.Run(_ =>
    {
        PlayerPrefs.SetBool("on", true);
        PlayerPrefs.SetInt("two", 2);
        Assert.Equal(1, App.Preferences.GetInt("on"));
        // A stored 2 reads as false although the default is true: the default applies only to a
        // missing key, and only 1 means true.
        Assert.False(PlayerPrefs.GetBool("two", true));
        Assert.True(PlayerPrefs.GetBool("absent", true));
    });

    private static T RoundTrip<T>(T record) where T : class, new()
    {
        SaveSystem.Save(record, typeof(T).Name);
        // The strict comparison also fails on members that only one side has.
        Assert.Equivalent(record, SaveSystem.Load<T>(typeof(T).Name), strict: true);
        return record;
    }

    private static string Place(string name)
    {
        var source = Path.Combine(Repository.Root, "tests/Game.Tests/app/Storage/OldSaves", name);
        // File.Copy throws if the target exists, so a sample can be placed only once per save
        // folder.
        File.Copy(source, Path.Combine(SaveSystem.SaveBasePath, name));
        return name;
    }
}
