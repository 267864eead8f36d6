using Kelvor;
using Newtonsoft.Json;
using Pelva.Scenes;
using Pelva.Theme;
using SceneManagement;
using Vexa.Core;
using Vexa.UserProfile.Model;

namespace Pelva;

/// <summary>The game's entry point.</summary>
public static class PelvaGame
{
    /// <summary>Gives the running engine the game's assets and the game its services. Nothing is started yet.</summary>
    public static void Install(LaunchOptions options, OutsideServices services)
    {
        OutsideServices.Current = services;
        App.Assets.AddData(AppConfig.AssetName, () => ReadConfig(options));
        App.Assets.AddData(nameof(KelvorSettings), () => new KelvorSettings());
        ShippedCatalogues.Register(App.Assets);
        ViewTemplates.Register(App.Assets);
        SceneTemplates.Register(App.Scenes);
        App.Display.Background = Palette.Night;
        KelvorSettings.Init();
    }

    /// <summary>Starts the installed game. Completes when its first scene has loaded; the start-up goes on from there.</summary>
    public static async Task Start()
    {
        BootSceneController.OnBeforeSplashScreen();
        await SceneManager.OpenSceneWithArgsAsync<BootSceneController, BootSceneArgs>();
        SceneComponentCollector.Init();
    }

    private static AppConfig ReadConfig(LaunchOptions options)
    {
        var path = App.Assets.PathOf(options.IsDevelopment ? "data/AppConfig.Development.json" : "data/AppConfig.json");
        var config = JsonConvert.DeserializeObject<AppConfig>(File.ReadAllText(path))
            ?? throw new InvalidDataException($"{path} is empty.");
        return config with
        {
            ServerUrl = options.ServerUrl,
            TermsOfUseUrl = OnServer(config.TermsOfUseUrl),
            PrivacyPolicyUrl = OnServer(config.PrivacyPolicyUrl),
        };

        string OnServer(string address) => new Uri(new Uri(options.ServerUrl), address).AbsoluteUri;
    }
}
