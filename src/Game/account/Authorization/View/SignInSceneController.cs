/*
 * Passes taps in the sign-in scene on to its opener and lets the opener read and adjust the
 * controls. OnAwake connects each button to a property of this class, and the opener fills those
 * properties once the scene has loaded. The toggles and the token field are read directly from the
 * controls, so they must be read before the scene closes.
 */
using SceneManagement;

namespace Pelva.Scenes;

public sealed class SignInSceneArgs : SceneArgs;

/// <summary>The view on which the player chooses how to sign in. Its opener gives the choices their meaning.</summary>
[SceneController(SceneType.SignInScene)]
public sealed class SignInSceneController(
    Button appleSignInButton, Button googleSignInButton, Button facebookSignInButton, Button anonymouslySignInButton,
    Toggle dontAskAgainToggle, Toggle debugFakeSocialTokenToggle, TextField debugCustomTokenInputField)
    : SceneController<SignInSceneController, SignInSceneArgs>
{
    /// <summary>
    /// Null until the opener sets it; a tap before then does nothing.
    /// </summary>
    public Action? AppleSignInPressed { get; set; }
    public Action? GoogleSignInPressed { get; set; }
    public Action? FacebookSignInPressed { get; set; }
    public Action? AnonymouslySignInPressed { get; set; }

    public bool DontAskAgain => dontAskAgainToggle.IsOn;
    public bool DebugFakeSocialToken => debugFakeSocialTokenToggle.IsOn;
    public string DebugCustomToken => debugCustomTokenInputField.Text;

    /// <summary>
    /// Covers the four sign-in buttons and the don't-ask-again toggle, but not the two developer
    /// controls.
    /// </summary>
    public bool EnableSignInButtons
    {
        set
        {
            foreach (var button in Buttons)
                button.Interactable = value;
            dontAskAgainToggle.Interactable = value;
        }
    }

    /// <summary>
    /// This shows or hides the whole control, unlike EnableSignInButtons, which leaves it visible.
    /// </summary>
    public bool DontAskAgainToggleEnabled { set => dontAskAgainToggle.SceneObject.SetActive(value); }
    public bool FakeSocialTokenToggleEnabled { set => debugFakeSocialTokenToggle.SceneObject.SetActive(value); }
    public bool CustomTokenInputFieldEnabled { set => debugCustomTokenInputField.SceneObject.SetActive(value); }

    private Button[] Buttons => [appleSignInButton, googleSignInButton, facebookSignInButton, anonymouslySignInButton];

    public override Task OnClose()
    {
        foreach (var button in Buttons)
            button.SetAction(null);
        return Task.CompletedTask;
    }

    protected override Task OnAwake()
    {
        // The Apple button is shown only when the platform name is exactly "iPhone".
        appleSignInButton.SceneObject.SetActive(App.PlatformName == "iPhone");
        // The lambda reads the property at the moment of the tap, so an action assigned after
        // OnAwake still takes effect.
        appleSignInButton.Clicked += () => AppleSignInPressed?.Invoke();
        googleSignInButton.Clicked += () => GoogleSignInPressed?.Invoke();
        facebookSignInButton.Clicked += () => FacebookSignInPressed?.Invoke();
        anonymouslySignInButton.Clicked += () => AnonymouslySignInPressed?.Invoke();
        return Task.CompletedTask;
    }
}
