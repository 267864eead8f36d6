/*
 * Checks that a media key listed in the remote configuration sends the image loader to a variant
 * folder first, and that the given path remains the fallback. The test writes the configuration to
 * a file, installs it, awaits RemoteConfig and only then starts the loader with a proxied game
 * state that supplies the key. The order of paths recorded by the fake server is the result.
 */
using System.Reflection;
using Desktop.StandIns;
using Pelva.Extensions;
using Pelva.FirebaseServices;
using Vexa.Game.State.Controller;
using Vexa.Utils.MultimediaCache;

namespace Game.Tests.MediaCache;

public class MediaVariantTests
{
    [Theory]
    [InlineData("summer", "prd/a.png", "prd_s1/a.png")]
    [InlineData("summer", "dev/prd/a.png", "dev_s1/prd/a.png", "dev/prd/a.png")]
    [InlineData("unknown", "prd/a.png", "prd/a.png")]
    public Task A_media_key_tries_its_variant_before_the_plain_address(string key, string path, params string[] asked) =>
        Isolated.Run(async _ =>
        {
            var file = Path.Combine(App.DataFolder, "remote.json");
            File.WriteAllText(file, """{"ProdMediaByDeepLink": {"summer": "s1"}}""");
            TestGame.Install(services: all => all with { RemoteConfig = new RemoteConfigFile(file, new Uri(TestGame.NoServer)) });
            await RemoteConfig.Init();
            MultimediaLoader.Init(StateWithKey.Create(key));
            // Only the last expected path gets an answer. In the second row "dev_s1/prd/a.png"
            // therefore fails, and the loader has to go on to "dev/prd/a.png".
            using var server = new FakeServer().On("GET", asked[^1], new FakeReply(200, Pictures.Portrait()));

            Assert.False((await MultimediaLoader.FetchTextureAsync(server.Url + path))!.IsDummy());
            Assert.Equal(asked, server.Requests.Select(request => request.Path));
        });

    /// <summary>The media key is all that the cache reads of the game's state.</summary>
    public class StateWithKey : DispatchProxy
    {
        private string? _key;

        public static IGameStateController Create(string key)
        {
            var state = Create<IGameStateController, StateWithKey>();
            ((StateWithKey)state)._key = key;
            return state;
        }

        /// <summary>
        /// Each call on the proxy returns the key, whichever member was called, so only string
        /// members can be read through it.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => _key;
    }
}
