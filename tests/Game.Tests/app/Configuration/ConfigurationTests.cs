/*
 * Checks which AppConfig asset Core loads and what it exposes, and how Version parses, prints and
 * compares. Core.Create chooses the asset, so a test that adds one calls it again.
 */
using Vexa.Core;
using Version = Vexa.Core.Version;

namespace Game.Tests.AppFrame;

public class ConfigurationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task The_launch_options_choose_the_configuration_and_its_server(bool isDevelopment) => Isolated.Run(_ =>
    {
        TestGame.Install("http://127.0.0.1:1/api", isDevelopment);

        // The address is given without a closing slash and gets one.
        Assert.Equal((isDevelopment, "http://127.0.0.1:1/api/"), (Core.Config.IsDevBuild, Core.Config.ServerUrl));
        Assert.True(Core.Config.LocalSaveConfig.NeedEncrypt);
        Assert.DoesNotContain(Core.Config.LocalSaveConfig.EncryptKey, Core.Config.ToString());
    });

    [Fact]
    public Task The_default_asset_serves_only_when_the_preferred_one_is_missing() => Isolated.Run(_ =>
    {
        App.Assets.AddData("AppConfig_default", () => new AppConfig { AppVersion = "1.1" });
        Core.Create();
        Assert.Equal(1, Core.Config.ClientVersion.Major);

        App.Assets.AddData("AppConfig_Google", () => new AppConfig { AppVersion = "2.1" });
        Core.Create();
        Assert.Equal(2, Core.Config.ClientVersion.Major);
    });

    [Theory]
    [InlineData("1.2.3.4", "1.2.3.4")]
    [InlineData("1.2.3", "1.2.0.3")]
    [InlineData("5.7", "5.0.0.7")]
    [InlineData("7", "0.0.0.0")]
    [InlineData("1.2.3.4.5", "0.0.0.0")]
    [InlineData(null, "0.0.0.0")]
    public void The_last_part_of_a_version_is_its_build(string? text, string printed) =>
        Assert.Equal(printed, new Version(text).ToString());

    [Fact]
    public void Versions_compare_part_by_part_and_a_missing_one_compares_with_nothing()
    {
        Version? missing = null, alsoMissing = null;

        Assert.True(new Version("2.0.0.0") > new Version("1.9.9.9"));
        Assert.True(new Version("1.2.3") < new Version("1.2.1.0"));
        Assert.True(new Version("1.2.3") >= new Version("1.2.0.3"));
        // With null on either side these operators give false, even == between two nulls, so they
        // cannot be used to find out whether a version is missing.
        Assert.False(missing == alsoMissing || missing <= alsoMissing || new Version("1.1") > missing);
        Assert.Throws<FormatException>(() => new Version("1.x"));
    }
}
