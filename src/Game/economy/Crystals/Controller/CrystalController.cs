/*
 * Extends CrystalDisplay with logging, counter placement and a press event of its own. OnAlive
 * keeps the object across scenes and starts relaying the counter's presses, which OnDestroyed
 * ends. Init takes the starting count from the user's server info, and shifts of position are
 * followed by an instant show or hide.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.PushSystem;

namespace Pelva;

/// <summary>
/// The boot scene's own crystal count, which lasts for the whole run. Features keep its number up to date, but nothing
/// slides it in: the counter that the player sees is the shell's.
/// </summary>
public sealed class CrystalController(CrystalCounter counter, CrystalParticles particles, Canvas canvas, SceneObject newLabel)
    : CrystalDisplay(counter, particles), IChatPushOpenDependent
{
    public event Action? CrystalCounterPressed;

    public Canvas Canvas => canvas;
    public int SortingOrder => canvas.SortingOrder;
    public bool Interactable { get => CrystalCounter.Interactable; set => CrystalCounter.Interactable = value; }

    /// <summary>
    /// Without user info the count becomes 0, so call this once that info has arrived.
    /// </summary>
    public void Init() => CrystalCount = Server.UserServerInfo?.points ?? 0;

    public override void ShowCounter(bool useAnimation, Action? onComplete = null)
    {
        Debug.Log("Show counter");
        base.ShowCounter(useAnimation, onComplete);
    }

    public override void HideCounter(bool useAnimation, Action? onComplete = null)
    {
        Debug.Log("Hide counter");
        base.HideCounter(useAnimation, onComplete);
    }

    /// <summary>
    /// The caller's onComplete runs before CarryOutLastRequest, so its work is done when the last
    /// request is carried out.
    /// </summary>
    public void MoveCounterTo(Vector2 destination, bool useAnimation, Action? onComplete = null) =>
        CrystalCounter.MoveTo(destination, useAnimation, () =>
        {
            onComplete?.Invoke();
            CarryOutLastRequest(useAnimation);
        });

    /// <summary>
    /// The shift alone is not enough: JumpToAnchor then repeats the present state, shown or hidden,
    /// without animation.
    /// </summary>
    public void OffsetCounterPosition(Vector2 offset)
    {
        CrystalCounter.OffsetPosition(offset);
        JumpToAnchor();
    }

    public void RestoreCounterPosition()
    {
        CrystalCounter.RestorePosition();
        JumpToAnchor();
    }

    public void EnableNewLabel(bool enable)
    {
        Debug.Log($"{(enable ? "Enabling" : "Disabling")} 'new' label");
        newLabel.SetActive(enable);
    }

    /// <summary>
    /// Completes when IsCrystalPSPlaying is false, so a caller that awaits it holds back until the
    /// crystals have finished. The dialog makes no difference.
    /// </summary>
    public Task OnChatPushOpened(string dialogId) => Wait.While(() => IsCrystalPSPlaying).AsTask();

    public void TestShowCounterUseAnimationTrue() => ShowCounter(useAnimation: true);

    public void TestHideCounterUseAnimationTrue() => HideCounter(useAnimation: true);

    public void TestShowCounterUseAnimationFalse() => ShowCounter(useAnimation: false);

    public void TestHideCounterUseAnimationFalse() => HideCounter(useAnimation: false);

    protected override void OnAlive()
    {
        SceneObject.KeepAcrossScenes();
        CrystalCounter.CrystalCounterPressed += OnCounterPressed;
    }

    protected override void OnDestroyed() => CrystalCounter.CrystalCounterPressed -= OnCounterPressed;

    private void OnCounterPressed() => CrystalCounterPressed?.Invoke();

    private void JumpToAnchor()
    {
        // Picks the call that matches the current state, so a change of position never turns a
        // hidden counter into a shown one.
        if (IsCounterShown)
            CrystalCounter.Show(useAnimation: false);
        else
            CrystalCounter.Hide(useAnimation: false);
    }
}
