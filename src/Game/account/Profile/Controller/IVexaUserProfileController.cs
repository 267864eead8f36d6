namespace Vexa.UserProfile;

/// <summary>Shows the player's own profile and lets them edit it.</summary>
public interface IVexaUserProfileController : IAbstractController
{
    /// <summary>True from the opening of the profile until its close button, also while an answer is being edited.</summary>
    bool IsUserProfileWindowShow { get; }

    void OpenWindow();
}
