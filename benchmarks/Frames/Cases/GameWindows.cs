/*
 * Opens the game's windows one at a time with fixed sample content, so that each can be shown
 * without a player's account. CreateShell comes first, since it makes the controllers that every
 * later call looks up. All then lists a label and a function for each window; nothing opens until
 * that function is called, and it goes through Show, which asks the window controller for the
 * window by its asset name. Content that takes more than a few values comes from Profile, Fill and
 * Week, and media addresses come from the function passed to the constructor.
 */
using Pelva;
using Pelva.Enums;
using Pelva.Enums.DailyBonus;
using Pelva.Store;
using Pelva.Experimental.Networking.Entities;
using Vexa;
using Vexa.Cards.View;
using Vexa.Character.Model;
using Vexa.Character.Service;
using Vexa.Character.View;
using Vexa.Chat.Model;
using Vexa.Chat.Service;
using Vexa.Chat.View;
using Vexa.Core;
using Vexa.DailyBonus.View;
using Vexa.Game.Controller;
using Vexa.Match.Condition.View;
using Vexa.Match.View;
using Vexa.Offers.View;
using Vexa.RateUs.View;
using Vexa.Screen.Controller;
using Vexa.Settings.View;
using Vexa.Store.View;
using Vexa.Ui.Controller;
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;
using Vexa.Utils.View;
using Vexa.Wallet.View;
using Vexa.Window;
using Vexa.Window.View;

namespace Frames.Cases;

/// <summary>The game's main windows, each opened through the window service with the content that a player would see.</summary>
internal sealed class GameWindows(Func<string, string> mediaUrl)
{
    /// <summary>
    /// Profile joins two copies of this to get a longer text.
    /// </summary>
    private const string About = "Architect. I collect rooftops and lose arguments with pigeons. Ask me for the best view.";

    /// <summary>The controllers and the UI shell above the screen root, as the main scene has them.</summary>
    public static void CreateShell()
    {
        Core.Create();
        // The object is not kept here, because the rest of the code reaches it through
        // GameController.Instance. It has to exist before the first call to Controller.
        _ = new GameController();
        // One root canvas serves both the screens and the UI shell, which are created on it in
        // that order.
        var root = CanvasScaler.Root("Shell", 0);
        App.Scenes.Persistent.Add(root);
        Controller<IScreenController>().CreateView(root.Get<Canvas>());
        Controller<IUiController>().CreateUi(root.Get<Canvas>());
        // Needs the UI that the line above creates.
        Controller<IUiController>().UpdateButtonCount(1250);
        // The game reads the store's catalogue as its controllers are readied behind the loader, not as a window opens.
        _ = StoreCatalog.Current;
    }

    /// <summary>
    /// Looks a controller up by its interface type, and so works only after CreateShell. CardDeck
    /// uses it too, to show the UI and switch screens.
    /// </summary>
    public static T Controller<T>() => GameController.Instance.GetController<T>();

    /// <summary>Each opens its window and returns it.</summary>
    public IReadOnlyList<(string Name, Func<IWindowView> Open)> All()
    {
        // The entries below share this one set of catalogues and pick from it by fixed index, so
        // it must hold at least 4 avatars, 9 signs, 6 interests, 8 orientations and 2 genders. The
        // range 3..6 takes three interests, at indexes 3, 4 and 5, which is exactly the limit
        // given to the interests choice.
        var all = new ProfileCatalogues();
        // Shared by the store and the super like window. The price for one falls with the size of
        // the pack: 50, then 40, then about 33.
        SuperLikeOfferInfo[] packs =
            [new() { count = 1, price = 50 }, new() { count = 5, price = 200 }, new() { count = 12, price = 400 }];
        // The first text of an entry is only a label; the one inside Show names the window.
        // Settings are built inside the functions, so each opening gets new ones, and an expiry
        // such as 24 hours from now counts from the opening rather than from the call to All.
        return
        [
            ("store", () => Show<StoreWindow, StoreWindowSettings>("Store", new() { SuperLikeOfferInfos = packs })),
            ("crystals pay", () => Show<GemsPayWindow, GemsPayWindowSettings>("GemsPay", new())),
            ("super like pay", () => Show<SuperlikePayWindow, SuperlikePayWindowSettings>(
                "SuperLikePay", new() { StoreItems = packs, GenderLikesType = "Women" }, window => window.Setup())),
            ("profiles pay", () => Show<ProfilePayWindow, ProfilePayWindowSettings>("ProfilePay", new() { Count = "10" })),
            ("crystal reward", () => Show<ARewardWindow, ARewardWindowSettings>("ARewardCrystal", new() { Count = 7500 })),
            ("own profile", () => Show<UserProfileWindowProfile, UserProfileWindowProfileSettings>("UserProfileProfile", new()
            {
                AvatarItem = all.Avatars[3],
                ZodiacItem = all.Signs[8],
                PlayerName = "Robin",
                InterestsItems = all.Interests[3..6],
                SexualOrientationItem = all.Orientations[7],
                AttractiveGenderItem = all.Genders[1],
            })),
            ("avatar choice", () => Show<UserProfileWindowAvatar, UserProfileWindowAvatarSettings>(
                "UserProfileAvatar", new() { AvatarItems = all.Avatars, SelectedAvatarItem = all.Avatars[3] })),
            ("interests choice", () => Show<UserProfileWindowInterests, UserProfileWindowInterestsSettings>(
                "UserProfileInterests",
                new() { InterestsItems = all.Interests, InterestsItemsLimit = 3, SelectedInterestsItems = all.Interests[3..6] })),
            ("settings", () => Show<SettingsWindow, SettingsWindowSettings>("Settings", new()
            {
                EnableLoginPanel = true,
                CurrentNetwork = SignInNetwork.Google,
                ClientVersion = "VERSION 1.0.0.1",
                PlayerId = "PLAYER-ID 64f1c2a97be04d5a8c3e91b7",
            })),
            ("character profile", () => Show<CharacterWindow, CharacterWindowSettings>("Character", Profile())),
            ("chat", () => Show<ChatWindow, ChatWindowSettings>("Chat", new(), Fill)),
            ("daily bonus", () => Show<DailyBonusWindow, DailyBonusWindowSettings>("DailyBonus", Week())),
            ("match", () => Show<MatchWindow, MatchWindowSettings>("Match", new() { AvatarUrl = mediaUrl("teo-portrait.jpg") })),
            ("match banner", () => Show<MatchBannerWindow, MatchBannerWindowSettings>(
                "MatchBanner", new() { AvatarUrl = mediaUrl("marisol-portrait.jpg"), Name = "Marisol" })),
            ("unmatch", () => Show<UnMatchWindow, UnMatchWindowSettings>("UnMatch", new() { CharacterName = "Marisol" })),
            ("relation up", () => Show<RelationUpWindow, RelationUpWindowSettings>(
                "RelationUp", new() { RewardAmount = 50, CharacterAvatarUrl = mediaUrl("teo-portrait.jpg") })),
            ("character offline", () => Show<CharacterOfflineWindow, CharacterOfflineWindowSettings>(
                "CharacterOffline", new() { Name = "Marisol" })),
            ("special offer", () => Show<SpecialOfferWindow, SpecialOfferWindowSettings>("SpecialOffer", new())),
            ("special offer, full screen", () => Show<SpecialOfferFsWindow, SpecialOfferFsWindowSettings>(
                "SpecialOffer_fullscreen",
                new() { Name = "Treasure chest", Price = "USD 9.99", DiscountPercent = 70, Bonus = 4000, CrystalsCount = 4000 })),
            ("regular offer", () => Show<RegularOfferWindow, RegularOfferWindowSettings>("RegularOffer", new()
            {
                Name = "New faces",
                CrystalsCount = 1200,
                ProfilesCount = 10,
                Price = "$4.99",
                OldPrice = "$9.98",
                DiscountPercent = 50,
                ExpirationDate = App.Time.UtcNow.AddHours(24),
                ImageUrl = mediaUrl("offer-hearts.jpg"),
            })),
            ("crystal offer", () => Show<CrystalOfferWindow, CrystalOfferWindowSettings>(
                "CrystalOffer", new() { Title = "WELCOME OFFER" })),
            ("welcome offer", () => Show<WelcomeOfferWindow, WelcomeOfferWindowSettings>("WelcomeOffer", new()
            {
                Title = "Welcome Offer",
                Subtitle = "Get started with this special bundle!",
                ExpirationDate = App.Time.UtcNow.AddHours(1),
            })),
            ("rate us", () => Show<RateUsWindow, RateUsWindowSettings>("RateUs", new())),
            ("notifications", () => Show<NotificationAgreementWindow, NotificationAgreementWindowSettings>(
                "NotificationAgreement", new())),
            ("yes or no", () => Show<YesNoWindow, YesNoWindowSettings>(
                "YesNoPopup", new() { Title = "Sign out?", Description = "You can sign in again whenever you like." })),
            ("maintenance", () => Show<MaintenanceWindow, MaintenanceWindowSettings>(
                "Maintenance", new() { Message = "We are tidying up the servers and will be back within the hour." })),
            ("crystal count", () => Show<ItemCounterWindow, ItemCounterWindowSettings>("ItemCounter", new() { Count = 350 })),
        ];
    }

    /// <summary>
    /// The constraints tie a window to its own settings type, so a mismatched pair does not
    /// compile. The optional fill is for windows that need more than settings: the super like
    /// window calls its Setup there, and the chat gets its dialog.
    /// </summary>
    private static TWindow Show<TWindow, TSettings>(string name, TSettings settings, Action<TWindow>? fill = null)
        where TWindow : WindowView<TSettings>
        where TSettings : WindowSettings
    {
        // A missing window stops here with its name in the message, instead of failing later on a
        // null.
        var window = Controller<IWindowController>().Show<TWindow, TSettings>(name, settings)
            ?? throw new InvalidOperationException($"There is no window {name}.");
        // Runs after the controller has shown the window, because it acts on the instance that
        // Show returned.
        fill?.Invoke(window);
        return window;
    }

    /// <summary>
    /// Called by the entry's function, so the photos and their times are made anew for every
    /// opening.
    /// </summary>
    private CharacterWindowSettings Profile()
    {
        var data = new CharacterServerData
        {
            name = "Marisol",
            aboutFull = About + " " + About,
            photo = mediaUrl("marisol-portrait.jpg"),
            like = [new() { emoji = "🌇", description = "Rooftops" }, new() { emoji = "☕", description = "Strong coffee" }],
            dislike = [new() { emoji = "🐦", description = "Pigeons" }],
        };
        // Two paid photos and an unpaid one cover both values of isPaid in a single window. The
        // first is the same picture as the profile's main photo.
        ICharacterMedia[] photos =
        [
            Photo("a", "marisol-portrait.jpg", isPaid: true), Photo("b", "marisol-skyline.jpg", isPaid: true),
            Photo("c", "marisol-garden.jpg", isPaid: false),
        ];
        // The window gets its photos through the controller, not with the character's data, so
        // both have to be supplied here.
        return new() { Controller = new PhotoSource(photos), Data = new CharacterData(data), IsMatched = true, IsOnline = true };

        // Every photo has the same price, and its cool-down date is the present moment in the
        // round-trip format. It is a local function that is not static, because it needs mediaUrl.
        CharacterMedia Photo(string id, string file, bool isPaid) =>
            new(new() { _id = id, url = mediaUrl(file), price = 1200, isPaid = isPaid, coolDownDate = $"{App.Time.UtcNow:o}" });
    }

    /// <summary>
    /// Passed to Show as the fill step of the chat window, whose settings are left empty: the whole
    /// conversation arrives here.
    /// </summary>
    private void Fill(ChatWindow window)
    {
        // Of the messages 1 to 30, numbers 5, 15 and 25 are voice messages and 18 is the photo,
        // all from her side. The other 26 are texts, from the player where the number divides by
        // 3, such as 3, 6 and 9; numbers 8 and 28 fail the photo's condition and so are texts too.
        // Numbers 1, 11 and 21 carry reactions.
        var dialog = new ChatDialog(
            new()
            {
                _id = "Marisol",
                character = new() { _id = "Marisol", name = "Marisol", photo = mediaUrl("marisol-portrait.jpg") },
                isOnline = true,
                progress = 62,
                messages = [.. Enumerable.Range(1, 30).Select(Message)],
            },
            prices: null);
        // The window learns its dialog first and is then given the messages one by one, in the
        // dialog's order.
        window.SetDialog(dialog);
        foreach (var message in dialog.Messages)
            window.AddMessage(message, addInstant: true);
    }

    /// <summary>Texts from both sides, with a photo and two voice messages of hers among them.</summary>
    private ChatMessageServerData Message(int number) => (number % 10) switch
    {
        5 => new() { _id = $"{number}", whoTalk = "NPC", msgType = "Sound", content = mediaUrl("marisol-bells.ogg") },
        8 when number == 18 => new() { _id = $"{number}", whoTalk = "NPC", msgType = "Image", content = mediaUrl("marisol-skyline.jpg") },
        _ => new()
        {
            _id = $"{number}",
            whoTalk = number % 3 == 0 ? "Player" : "NPC",
            msgType = "Text",
            content = $"Message {number}: I found the best view in the city. It cost me 214 stairs.",
            emoji = number % 10 == 1 ? [new() { emoji = "😂" }, new() { emoji = "😍", price = 5 }] : null,
        },
    };

    /// <summary>
    /// The second argument of Select counts from zero, so the days marked Big are the fifth and the
    /// seventh, with 100 and 500; the sixth, with 150, is Regular. An entry holds no day number, so
    /// its place in the array is what tells the days apart, and reordering the counts changes which
    /// ones are Big.
    /// </summary>
    private static DailyBonusWindowSettings Week() => new()
    {
        currentDay = 4,
        dailyBonusStatus = DailyBonusStatus.Ready,
        dailyBonusInfos =
        [
            .. new[] { 25, 30, 40, 50, 100, 150, 500 }.Select((count, day) => new DailyBonusInfo
            {
                type = day is 4 or 6 ? BonusType.Big : BonusType.Regular,
                rewards = [new() { count = count }],
            }),
        ],
    };

    /// <summary>
    /// Takes the place of the game's controller for the character window and holds the photos in
    /// memory, so opening the profile needs no request for the list.
    /// </summary>
    private sealed class PhotoSource(ICharacterMedia[] photos) : ICharacterWindowController
    {
        /// <summary>
        /// Answers for any character id with the same photos, and does so at once: onComplete has
        /// run before this method returns.
        /// </summary>
        public void GetCharacterPhotos(string characterId, Action<IReadOnlyList<ICharacterMedia>> onComplete) =>
            onComplete(photos);
    }
}
