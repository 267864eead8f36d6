using ABTesting;
using Pelva;
using Pelva.Experimental.Networking.Entities;
using Pelva.SwipeableView;
using Pelva.Theme;

/// <summary>Announces a character's super like and asks what to do about it. Nothing shows it.</summary>
public sealed class SuperLikeScreen(RawImage image, Button chatNowButton, Button dislikeButton, Label text) : Component
{
    public event Action? ChatNowPressed, DislikePressed;

    private Animator Animator => SceneObject.Get<Animator>();
    private OpacityGroup Opacity => SceneObject.Get<OpacityGroup>();

    /// <summary>Completes with true for "chat now". A showing that another one replaces gets no answer.</summary>
    public async Task<bool> Show(NpcInfo info)
    {
        image.Texture = await CardPhotos.Fetch(ABTestsHelper.GetNPCPhotoUrl(info));
        text.Text = info.name + " sent you a superlike!";
        SceneObject.SetActive(true);

        // A tap that was meant for whatever this covers must not answer it.
        EventSystemManager.EnableInput(false, locked: false);
        EventSystemManager.EnableInputDelayed(true, 1, locked: false);

        bool? result = null;
        chatNowButton.SetAction(() => Answer(ChatNowPressed, true));
        dislikeButton.SetAction(() => Answer(DislikePressed, false));
        Log.Info("Showing MatchScreen");
        (Animator.Enabled, Opacity.Alpha, Opacity.CatchesPointer) = (true, 1, true);
        Animator.Play(Kit.HeartWithWings);
        await Wait.Until(() => result is not null, Lifetime);
        return result is true;

        void Answer(Action? pressed, bool wantsToChat)
        {
            Hide();
            pressed?.Invoke();
            result = wantsToChat;
        }
    }

    public void Hide()
    {
        Animator.Stop();
        (Animator.Enabled, Opacity.Alpha, Opacity.CatchesPointer) = (false, 0, false);
        SceneObject.SetActive(false);
    }

    protected override void OnAlive() => SceneObject.SetActive(false);
}
