/*
 * Holds the start-up back until the terms are accepted. CheckAgreement raises AgreementNeeded if
 * consent is missing, waits for the game state to show it, then raises Agreed; Agree records the
 * consent that ends the wait. Init must run first, as it fetches the controller.
 */
using Kelvor;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva;

/// <summary>The older consent gate, which leaves the asking to its listeners. Nothing starts it.</summary>
public static class TermsOfUseAgreement
{
    private static IGameStateController _gameStateController = null!;

    public static event Action? AgreementNeeded;
    public static event Action? Agreed;

    public static Task Init()
    {
        _gameStateController = GameController.Instance.GetController<IGameStateController>();
        return CheckAgreement();
    }

    public static async Task CheckAgreement()
    {
        Debug.Log("Checking agreement...");
        if (!_gameStateController.WasTermsAndPolicyAccepted)
            AgreementNeeded?.Invoke();
        // Listeners serve one check only: subscribe before it starts, and again before another.
        AgreementNeeded = null;
        await Wait.Until(() => _gameStateController.WasTermsAndPolicyAccepted);
        Agreed?.Invoke();
        Agreed = null;
    }

    public static void Agree()
    {
        _gameStateController.AcceptTermsAndPolicy();
        Debug.Log("Agreed with terms and policy.");
    }
}
