/*
 * Replaces the character that a card holds. Refill releases the thrown character's photo, shows
 * the loader, writes the texts, awaits the new photo and then turns the card into a character
 * card. Refills can overlap, so each takes a number from _refills and gives up after the wait if a
 * later one has begun. AppearWithAnimation checks the same number.
 */
using ABTesting;
using Kelvor;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.SwipeableView;

public sealed partial class UISwipeableCardBasic
{
    /// <summary>Leaves room for the online dot.</summary>
    private const string NameIndent = "     ";

    private static int loadedPhotosCount;
    private int _refills;

    public override void UpdateContent(NpcInfo? data, Action? onSuccess) => Refill(data, onSuccess).Forget();

    private async Task Refill(NpcInfo? info, Action? onSuccess)
    {
        var refill = ++_refills;
        // Read before the stamp is cleared on the next line, since DropThrownPhoto depends on it.
        var wasSuperLiked = _superLike.Alpha > 0;
        _superLike.Alpha = 0;
        Debug.Log($"Card UpdateContent {SceneObject.Name} prev info name {Data?.name} current info name {info?.name}");
        // Comes before the base call because it needs the earlier character, which it reads from
        // Data.
        DropThrownPhoto(wasSuperLiked);
        base.UpdateContent(info, onSuccess);
        activityIndicatorImage.SetActive(false);
        Type = CardType.Loader;

        if (info is not null)
        {
            var url = ABTestsHelper.GetNPCPhotoUrl(info);
            image.Enabled = false;
            ShowTexts(info);
            Debug.Log("Loaded photo " + url);
            loadedPhotosCount++;
            var photo = await CardPhotos.Fetch(url, _destroyCancellation);
            // The newer refill now owns the card, so this one must leave the photo, the type and
            // the stamps alone.
            if (!IsAlive || refill != _refills)
                return;

            // The first card reports success only once its photo is in place, the others before
            // they leave the loader state.
            if (!IsFirst)
                onSuccess?.Invoke();
            Type = CardType.Character;
            (image.Enabled, image.Texture) = (true, photo);
            if (IsFirst)
                onSuccess?.Invoke();
        }

        imgLike.Alpha = imgNope.Alpha = 0;
        Debug.Log("Loaded photo count on cards: " + loadedPhotosCount);
    }

    private void ShowTexts(NpcInfo info)
    {
        (textName.Text, textDescription.Text) = (NameIndent + info.name, info.aboutPreview ?? "");
        _onlineStatusOn.SetActive(true);
        _onlineStatusOff.SetActive(false);
        _onlineText.Text = "online";
    }

    /// <summary>
    /// A matched character's photo stays in memory, since the chat is about to show it. So does a super-liked one's: the super
    /// like may have come from their profile, which is still open and shows the same texture.
    /// </summary>
    private void DropThrownPhoto(bool wasSuperLiked)
    {
        if (Data is not { } previous || ABTestsHelper.GetNPCPhotoUrl(previous) is not { Length: > 0 } url)
            return;

        Debug.Log($"Card Data: [name={previous.name}][photo={url}][WasLastSwipeLeft={WasLastSwipeLeft}]"
            + $"[IsMatch={previous.isMatch}][WasLastSwipeRight={WasLastSwipeRight}]");
        // A left swipe releases the photo in every case. A right swipe does so only without a
        // match or a super like, and a card that was not swiped keeps its photo cached.
        if (WasLastSwipeLeft || (WasLastSwipeRight && !previous.isMatch && !wasSuperLiked))
        {
            CardPhotos.Drop(url);
            loadedPhotosCount--;
        }
        // Cleared so that the next refill does not count the same swipe again.
        WasLastSwipeLeft = WasLastSwipeRight = false;
    }
}
