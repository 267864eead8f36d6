/*
 * Fills the registry with one instance of each feature controller, keyed by interface. The
 * GameController constructor calls RegisterControllers before anything else, then runs Initialize
 * over the same entries, and Preload walks them again later. A controller's own constructor
 * therefore runs while the registry is only partly filled and Instance is still null, so peers are
 * to be looked up in Initialize.
 */
using Vexa.Advertising;
using Vexa.Cards.Controller;
using Vexa.Character.Controller;
using Vexa.Chat.Controller;
using Vexa.DailyBonus;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.Match.Controller;
using Vexa.Offers.Controller;
using Vexa.RateUs.Controller;
using Vexa.Screen.Controller;
using Vexa.Settings.Controller;
using Vexa.Store.Controller;
using Vexa.TermOfUse.Controller;
using Vexa.Ui.Controller;
using Vexa.UserProfile;
using Vexa.UserProfile.Registration.Controller;
using Vexa.Utils.Controller;
using Vexa.VexaAppConfig.Controller;
using Vexa.Wallet.Controller;
using Vexa.Window;
using Vexa.Window.Controller;

namespace Vexa.Game.Controller;

public sealed partial class GameController
{
    // Controllers are created, initialised and preloaded in this order, and their listeners run in it:
    // game state, daily bonus, ads, chat, utils, screens, UI, rate-us, windows, terms of use, match, settings,
    // match conditions, cards, relations, character, store, wallet, user profile, offers, offers manager,
    // registration, app configuration.
    private void RegisterControllers()
    {
        // The type argument is the lookup key and has to be written out: left to inference it
        // would be GameStateController, and GetController<IGameStateController>() would throw.
        // Registering the same interface twice throws as well.
        Register<IGameStateController>(new GameStateController());
        Register<IDailyBonusController>(new DailyBonusController());
        // Peers find this one only as IAdController; asking for MediationAdController throws,
        // since the lookup compares exact types.
        Register<IAdController>(new MediationAdController());
        Register<IChatController>(new ChatController());
        Register<IUtilsController>(new UtilsController());
        Register<IScreenController>(new ScreenController());
        Register<IUiController>(new UiController());
        Register<IRateUsController>(new RateUsController());
        Register<IWindowController>(new WindowController());
        Register<ITermOfUseController>(new TermOfUseController());
        Register<IMatchController>(new MatchController());
        Register<ISettingsController>(new SettingsController());
        Register<IMatchConditionsController>(new MatchConditionController());
        Register<ICardsController>(new CardsController());
        Register<IRelationController>(new RelationController());
        Register<ICharacterController>(new CharacterController());
        Register<IStoreControllerNew>(new StoreControllerNew());
        Register<IWalletController>(new WalletController());
        Register<IVexaUserProfileController>(new VexaUserProfileController());
        Register<IOffersController>(new OffersController());
        Register<IOffersManagerController>(new OffersManagerController());
        Register<IRegistrationOnboardingController>(new RegistrationOnboardingController());
        // Initialised after the 22 others. Whatever is registered here must also implement
        // IAbstractController, because the constructor and Preload cast each entry to it.
        Register<IAppConfigController>(new AppConfigController());
    }
}
