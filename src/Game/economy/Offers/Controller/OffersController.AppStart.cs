/*
 * Shows the welcome pack in one of two windows and logs views and purchases under event names that
 * tell the windows apart. TryShowAppStartOffer picks the window from the remote configuration;
 * opening, the check for an open window and buying rely on the members in the class's other half.
 */
using Pelva.FirebaseServices;
using Vexa.Offers.View;

namespace Vexa.Offers.Controller;

// The welcome pack in its two windows, which the analytics compare.
public sealed partial class OffersController
{
    private CrystalOfferWindow? _crystalOfferWindow;
    private WelcomeOfferWindow? _welcomeOfferWindow;

    public void TryShowAppStartOffer(DateTime endDate)
    {
        // The newer window is also the fallback while the remote configuration is not initialized.
        // Only that window is given endDate.
        if (RemoteConfig.IsInitialized && RemoteConfig.ShowOldAppStartOffer)
            TryShowCrystalOffer();
        else
            TryShowWelcomeCrystalOffer(endDate);
    }

    private static void Track(string eventName) => FirebaseAnalytics.LogEvent((eventName, []));

    private void TryShowCrystalOffer()
    {
        if (IsOpen(_crystalOfferWindow))
            return;
        _crystalOfferWindow = _windowController.Show<CrystalOfferWindow, CrystalOfferWindowSettings>("CrystalOffer", new()
        {
            Title = "WELCOME OFFER",
            Description = "",
            OnClosePressed = () => _crystalOfferWindow?.Hide(),
            OnBuyPressed = product => BuyAndHide(product, _crystalOfferWindow, () => Track("AB_base_buyoffer")),
        });
        // Reached only when a window was really opened, so a refused request is not counted as a
        // view.
        Track("AB_base_showoffer");
    }

    private void TryShowWelcomeCrystalOffer(DateTime expirationDate)
    {
        if (IsOpen(_welcomeOfferWindow))
            return;
        _welcomeOfferWindow = _windowController.Show<WelcomeOfferWindow, WelcomeOfferWindowSettings>("WelcomeOffer", new()
        {
            Title = "Welcome Offer",
            Subtitle = "Get started with this special bundle!",
            ExpirationDate = expirationDate,
            OnClosePressed = () => _welcomeOfferWindow?.Hide(),
            OnBuyPressed = product => BuyAndHide(product, _welcomeOfferWindow, () => Track("AB_v1_buyoffer")),
        });
        Track("AB_v1_showoffer");
    }
}
