/*
 * Fills one AssetLibrary with the templates of the whole game by passing it to the Register method
 * of one template class after another. Each class adds its own entries, as SystemTemplates does
 * with "Window_Alert" and its other windows, and this class only gathers the calls. A new template
 * class has to be added here, or its names stay unknown to the library unless something else
 * registers them.
 */
using Pelva.Experimental.Popups;
using Vexa.Cards.View;
using Vexa.Character.View;
using Vexa.Chat.View;
using Vexa.DailyBonus.View;
using Vexa.Match.Condition.View;
using Vexa.Match.View;
using Vexa.MatchWindows.View;
using Vexa.Offers.View;
using Vexa.RateUs.View;
using Vexa.Settings.View;
using Vexa.Store.View;
using Vexa.TermOfUse.View;
using Vexa.Ui.View;
using Vexa.UserProfile.Registration.View;
using Vexa.UserProfile.View;
using Vexa.Utils.View;
using Vexa.Wallet.View;

namespace Pelva;

/// <summary>Every template that is opened by name.</summary>
internal static class ViewTemplates
{
    public static void Register(AssetLibrary assets)
    {
        // The calls share nothing but the library they fill, and no result passes from one to the
        // next.
        ShellTemplates.Register(assets);
        SystemTemplates.Register(assets);
        TermsTemplates.Register(assets);
        AuthorizationTemplates.Register(assets);
        SettingsTemplates.Register(assets);
        RegistrationTemplates.Register(assets);
        ProfileTemplates.Register(assets);
        DialogsTemplates.Register(assets);
        ChatTemplates.Register(assets);
        CharacterTemplates.Register(assets);
        CrystalTemplates.Register(assets);
        DeckTemplates.Register(assets);
        MatchTemplates.Register(assets);
        UnMatchTemplates.Register(assets);
        RelationTemplates.Register(assets);
        OlderMatchTemplates.Register(assets);
        StoreTemplates.Register(assets);
        WalletTemplates.Register(assets);
        DailyBonusTemplates.Register(assets);
        OfferTemplates.Register(assets);
        OfferPopupTemplates.Register(assets);
        SurveyPopupTemplates.Register(assets);
        NoticePopupTemplates.Register(assets);
        RateUsTemplates.Register(assets);
    }
}
