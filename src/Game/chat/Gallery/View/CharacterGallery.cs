/*
 * Fills the photo grid and keeps it in step with the full-screen viewer. Initialize adds one
 * viewer page and one thumbnail per photo in the same order, so a thumbnail's number can serve as
 * its page index. RemoveImage, which a thumbnail's countdown also calls when it ends, drops both
 * and has Arrange renumber the rest.
 */
using Vexa.Character.Model;

namespace Vexa.Character.View.Gallery;

/// <summary>The grid of a character's photos, locked ones first, padded with empty cells. A tap opens the viewer.</summary>
public sealed class CharacterGallery(
    ScrollView scrollRect,
    Template<CharacterGalleryPreview> previewPrefab,
    Template<Image> npcImageEmptyPrefab,
    PhotoViewer photoViewerObject) : Component
{
    private const int MinCells = 9;

    private readonly ScrollView _scrollRect = scrollRect;
    private readonly Template<CharacterGalleryPreview> _previewPrefab = previewPrefab;
    private readonly Template<Image> _npcImageEmptyPrefab = npcImageEmptyPrefab;
    private readonly PhotoViewer _photoViewerObject = photoViewerObject;
    private readonly List<CharacterGalleryPreview> _previews = [];
    private readonly List<SceneObject> _fillers = [];

    private SceneObject Cells => _scrollRect.Content.SceneObject;

    public void Initialize(IReadOnlyList<ICharacterMedia> photos, Action<string>? onBuyClick)
    {
        // The window may have closed before the list arrived.
        if (!IsAlive)
            return;
        // Comes before the loop because AddImage hands the buy callback stored here to each page
        // it creates.
        _photoViewerObject.Initialize(onBuyClick);
        foreach (var data in photos.OrderBy(photo => photo.IsPaid).Select(MediaDataStruct.Of))
        {
            _photoViewerObject.AddImage(data);
            var preview = _previewPrefab.Create(Cells);
            // Listed before its Initialize, which may call RemoveImage at once for a cached photo
            // whose time is up; Find must already see it.
            _previews.Add(preview);
            // OrderIndex is read at the tap, so numbers given later by Arrange count.
            preview.ImageButton.SetAction(() => _photoViewerObject.OpenImage(preview.OrderIndex));
            preview.Initialize(data, onBuyClick, RemoveImage);
        }
        Arrange();
    }

    public void UnblurPhoto(string photoId)
    {
        Find(photoId)?.Unlock();
        _photoViewerObject.UnBlurImage(photoId);
    }

    public void RemoveImage(string photoId)
    {
        if (Find(photoId) is not { } preview)
            return;
        _photoViewerObject.RemoveImage(photoId);
        _previews.Remove(preview);
        preview.SceneObject.DestroyNow();
        Arrange();
    }

    private CharacterGalleryPreview? Find(string photoId) => _previews.Find(preview => preview.Id == photoId);

    /// <summary>Numbers the thumbnails and puts the empty cells behind them.</summary>
    private void Arrange()
    {
        foreach (var (index, preview) in _previews.Index())
            preview.OrderIndex = index;
        _fillers.ForEach(filler => filler.DestroyNow());
        _fillers.Clear();
        // Seven photos get two fillers, six get three, and nine or more get none.
        while (_previews.Count + _fillers.Count < MinCells)
            _fillers.Add(_npcImageEmptyPrefab.Create(Cells).SceneObject);
    }
}
