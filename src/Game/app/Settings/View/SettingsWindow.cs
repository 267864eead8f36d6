/*
 * Takes texts, callbacks and the linked network in one settings object and applies them to
 * controls built by the template. Show wires everything up, UpdateLoginPanelView can be called
 * again later when the linked account changes, and OnHide unhooks the buttons.
 */
using Pelva.Enums;
using Vexa.Window.View;

namespace Vexa.Settings.View;

/// <summary>
/// The callbacks may be null; the window itself changes no account and only reports which button
/// was pressed.
/// </summary>
public sealed class SettingsWindowSettings : WindowSettings
{
    public bool EnableLoginPanel { get; init; } = true;
    public Action? OnBack { get; init; }
    public Action<SignInNetwork>? OnSocialLogin { get; init; }
    public Action? OnLogOut { get; init; }
    public SignInNetwork CurrentNetwork { get; init; }
    public string ClientVersion { get; init; } = "";
    public string PlayerId { get; init; } = "";
}

/// <summary>Shows the version and the player's id, and which social account the game is linked to.</summary>
public sealed class SettingsWindow(
    Label version, Label playerId, SceneObject loginPanel,
    Button apple, Button google, Button facebook, Button logOut, Button back, SceneObject signedIn)
    : WindowView<SettingsWindowSettings>
{
    private readonly Label _version = version, _playerID = playerId;
    private readonly SceneObject _loginPanel = loginPanel, _signedIn = signedIn;
    private readonly Button _signInAppleBtn = apple, _signInGoogleBtn = google, _signInFacebookBtn = facebook;
    private readonly Button _logOutBtn = logOut, _backBtn = back;

    /// <summary>
    /// A new dictionary on each read, but with the same buttons. A network missing from it gets no
    /// action and cannot carry the signed-in mark.
    /// </summary>
    private Dictionary<SignInNetwork, Button> SignInButtons => new()
    {
        [SignInNetwork.AppleID] = _signInAppleBtn,
        [SignInNetwork.Google] = _signInGoogleBtn,
        [SignInNetwork.Facebook] = _signInFacebookBtn,
    };

    public override void Show(SettingsWindowSettings settings)
    {
        _loginPanel.SetActive(settings.EnableLoginPanel);
        _backBtn.SetAction(settings.OnBack);
        // The Apple button is offered only on an iPhone, though it still gets its action below.
        _signInAppleBtn.SceneObject.SetActive(App.PlatformName == "iPhone");
        // Each pass has its own network variable, so each button reports its own network rather
        // than the last one.
        foreach (var (network, button) in SignInButtons)
            button.SetAction(() => settings.OnSocialLogin?.Invoke(network));
        _logOutBtn.SetAction(settings.OnLogOut);
        (_version.Text, _playerID.Text) = (settings.ClientVersion, settings.PlayerId);
        UpdateLoginPanelView(settings.CurrentNetwork);
        base.Show(settings);
    }

    /// <summary>
    /// Google, for example, moves the mark onto the Google button and enables log out. None hides
    /// the mark and disables log out. A network that has no button here leaves the panel as it was.
    /// </summary>
    public void UpdateLoginPanelView(SignInNetwork network)
    {
        var isLinked = SignInButtons.TryGetValue(network, out var button);
        if (!isLinked && network != SignInNetwork.None)
            return;
        if (button is not null)
        {
            _signedIn.SetParent(button.SceneObject);
            _signedIn.Rect.AnchoredPosition = Vector2.Zero;
        }
        _signedIn.SetActive(isLinked);
        _logOutBtn.Interactable = isLinked;
    }

    /// <summary>
    /// Clears the five actions that Show set. A button that gains an action there needs to be
    /// cleared here as well.
    /// </summary>
    protected override void OnHide()
    {
        base.OnHide();
        foreach (var button in SignInButtons.Values.Append(_backBtn).Append(_logOutBtn))
            button.SetAction(null);
    }
}
