namespace Vexa.UserProfile.Registration.Controller;

/// <summary>The wizard that turns a new player into a registered one.</summary>
public interface IRegistrationOnboardingController : IAbstractController
{
    /// <summary>
    /// Opens the first window and returns. The outcome arrives through the server client's registration events; after a
    /// failure the wizard itself offers to try again or to quit.
    /// </summary>
    void StartRegistration();
}
