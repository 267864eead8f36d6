using DebugStuff;
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Helper;
using Pelva.Offers;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;

namespace Pelva.Cheats;

/// <summary>The developer's panel. Its template binds the controls to these handlers.</summary>
public sealed partial class CheatMenu : Component
{
    private const int TokenLength = 36;

    public required CheatSlider FPSSlider { private get; init; }
    public required TwoStateBtn logEnabledSwitchButton { private get; init; }
    public required Label tokenText { private get; init; }
    public required Label userIdText { private get; init; }
    public required Label deepLinkText { private get; init; }
    public required TextField _devMatchId { private get; init; }

    /// <summary>Of a lock that was never fitted: nothing types the one or compares it with the other.</summary>
    public string currentMagicWord = "", magicWordCompleted = "0000000000";

    private static IGameStateController GameState => GameController.Instance.GetController<IGameStateController>();

    /// <summary>Does nothing, and no button is bound to it.</summary>
    public void MagicButton(string newWord) { }

    public void CloseMenu() => SceneObject.SetActive(false);

    public void EnableConsoleLoging(bool enabled)
    {
        Debug.Log($"Console logging enabling status changed to: {enabled}");
        Log.Channel.Enabled = GameManager.IsLoggerEnabled = enabled;
    }

    /// <summary>Positive infinity asks for the platform's default.</summary>
    public void SetTargetFrameRate(float target) =>
        App.Time.TargetFrameRate = float.IsPositiveInfinity(target) ? int.MinValue : (int)target;

    public void SignOutFromFirebase() => OutsideServices.Current.Auth.SignOut();

    public void ShareLogFile()
    {
        Debug.Log("ShareLogFile");
        LogShareController.Share();
    }

    /// <summary>Makes the next start that of a player whom the server does not know.</summary>
    public void RegenerateToken()
    {
        GameState.SetServerToken(CryptoHelper.GenerateRandomString(TokenLength));
        Debug.Log("Token has been regenerated.");
        ShowToken();
        App.Lifecycle.Quit();
    }

    /// <summary>An empty key deletes them all.</summary>
    public void DeletePlayerPrefs(string? key)
    {
        if (!string.IsNullOrEmpty(key))
        {
            PlayerPrefs.DeleteKey(key);
            return;
        }
        PlayerPrefs.DeleteAll();
        Debug.Log("Deleting all player prefs");
    }

    public void CopyConsoleToClipboard()
    {
        App.Device.Clipboard = ConsoleToGui.MyLog ?? "";
        Debug.Log("Console has been copied to clipboard.");
    }

    public void ClearConsole()
    {
        ConsoleToGui.Clear();
        Debug.Log("Concole cleared.");
    }

    public void CopyTokenToClipboard()
    {
        App.Device.Clipboard = GameState.ServerToken;
        Debug.Log("Token has been copied to clipboard.");
    }

    public void CopyUserIdToClipboard()
    {
        App.Device.Clipboard = userIdText.Text;

        // The id itself stays out of the log.
        Debug.Log("UserId has been copied to clipboard: ");
    }

    public void ClearCache()
    {
        HapticEngine.Impact(HapticImpact.Success);
        GameManager.ClearCache();
        Debug.Log("Cleared cache.");
    }

    public void FetchOffers() => App.Scenes.Find<OffersManager>()?.FetchCurrentOffers().Forget();

    public void DevMatch()
    {
        if (_devMatchId.Text == "")
            return;
        GameController.Instance.GetController<IMatchConditionsController>().SendRequestSuperLikeDev(_devMatchId.Text);
        _devMatchId.Text = "";
    }

    protected override void OnAlive() => logEnabledSwitchButton.SetDefaultState(!GameManager.IsLoggerEnabled);

    protected override void OnEnabled()
    {
        HapticEngine.Impact(HapticImpact.Success);
        ShowToken();
        if (Server.UserServerInfo is { } user)
            userIdText.Text = user._id ?? "";
        deepLinkText.Text = GameState.DeepLinkMediaSuffix;

        // The default rate is a negative number, which the slider would take for its slowest.
        FPSSlider.Init(App.Time.TargetFrameRate is > 0 and var rate ? rate : float.PositiveInfinity);
    }

    // Masked, since the token is the player's whole login and the menu ends up in screenshots.
    private void ShowToken() => tokenText.Text = new string('•', GameState.ServerToken.Length);
}
