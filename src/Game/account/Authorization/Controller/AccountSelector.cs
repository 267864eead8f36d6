using Kelvor;

namespace Pelva;

/// <summary>The start-up's question whether the player already has an account. The first answer holds for the run.</summary>
public static class AccountSelector
{
    private static bool _isSelect, _isCreate;

    /// <summary>Raised once for each handler, which sees to it that <see cref="HaveAccount"/> is called.</summary>
    public static event Action? SelectNeeded;

    public static async Task<bool> CheckSelect()
    {
        Debug.Log("Checking select...");
        SelectNeeded?.Invoke();
        SelectNeeded = null;
        await Wait.Until(() => _isSelect);
        return _isCreate;
    }

    public static void HaveAccount(bool state)
    {
        (_isCreate, _isSelect) = (state, true);
        Debug.Log($"Have account {state}");
    }
}
