/*
 * Runs one card of the likes screen. Init fills it for a character and gives it the look of one of
 * the two lists; after that its owner can set the waiting and blur flags or play the two
 * animations. Taps are not handled here: the owner attaches actions to the two exposed buttons.
 */
using Pelva.Experimental.Networking.Entities;
using Vexa.Utils.MultimediaCache;

namespace Vexa.Match.View;

/// <summary>One character in either list of likes.</summary>
public sealed class LikesViewItem(
    Button button, RemoteRawImage remoteRawImage, Label nameText,
    SceneObject infoIcon, SceneObject whiteBorder, SceneObject likeIcon, SceneObject orangeBorder,
    Button superlikeButton, Image starIcon, Image timerIcon, Image kissImage,
    OpacityGroup waitSuperLikeInfoGroup, Label waitSuperLikeText) : Component
{
    private Sequence? _waitInfoAnimation;

    public Button Button => button;
    public Button SuperlikeButton => superlikeButton;
    public NpcInfo? Info { get; private set; }

    public bool IsWaitingForSuperLikeResponse
    {
        get;
        set
        {
            field = value;
            timerIcon.SceneObject.SetActive(value);
            starIcon.SceneObject.SetActive(!value);
        }
    }

    /// <summary>
    /// The photo holds this flag, so there is no second copy to keep in step. A blurred card hides
    /// its name as well.
    /// </summary>
    public bool IsBlurred
    {
        get => remoteRawImage.UseBlurred;
        set
        {
            remoteRawImage.UseBlurred = value;
            nameText.SceneObject.SetActive(!value);
        }
    }

    public void Init(NpcInfo character, bool playerLikes, bool isBlurred, bool isWaitingForSuperlikeResponse)
    {
        (Info, IsBlurred, IsWaitingForSuperLikeResponse) = (character, isBlurred, isWaitingForSuperlikeResponse);
        remoteRawImage.ImageUrl = character.photo;
        superlikeButton.SceneObject.SetActive(playerLikes);
        whiteBorder.SetActive(playerLikes);
        infoIcon.SetActive(playerLikes);
        likeIcon.SetActive(!playerLikes);
        orangeBorder.SetActive(!playerLikes);
        nameText.Text = character.name ?? "";
        waitSuperLikeText.Text =
            $"We have notified {character.name} of your Super Like. The match will happen if {character.name} likes you back";
    }

    /// <summary>
    /// Fades in from the present opacity, so a call during an earlier run restarts the six seconds
    /// (0.5 + 5 + 0.5) without a jump. The old sequence is stopped first, or both would write the
    /// same Alpha.
    /// </summary>
    public void PlayShowWaitInfoAnimation()
    {
        var from = waitSuperLikeInfoGroup.Alpha;
        _waitInfoAnimation?.Stop();
        _waitInfoAnimation = new Sequence(this, new Timeline()
            .Then(0.5f, t => waitSuperLikeInfoGroup.Alpha = float.Lerp(from, 1, t))
            .Pause(5)
            .Then(0.5f, t => waitSuperLikeInfoGroup.Alpha = 1 - t)).Play();
    }

    /// <summary>
    /// The kiss ends with Alpha 0 while its object stays active, so each run has to set Alpha and
    /// scale again before showing it.
    /// </summary>
    public void PlaySuperlikeAnimation()
    {
        (waitSuperLikeInfoGroup.Alpha, kissImage.Alpha, kissImage.Rect.Scale) = (0, 1, new Vector2(3));
        kissImage.SceneObject.SetActive(true);
        this.Tween(3, 1, 1, scale => kissImage.Rect.Scale = new Vector2(scale)).Eased(Ease.OutElastic)
            .Then(() => kissImage.FadeTo(0, 0.5f).Eased(Ease.Linear));
    }
}
