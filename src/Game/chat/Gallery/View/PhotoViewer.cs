using Pelva;

namespace Vexa.Character.View.Gallery;

/// <summary>The full-screen pager over the photos of a profile or a chat. Its countdowns go on while it is closed.</summary>
public sealed class PhotoViewer(
    SnapPager scrollSnap, Canvas imageCanvas, Button backgroundButton, Template<PhotoView> imagePreviewPrefab) : Component
{
    private readonly SnapPager _scrollSnap = scrollSnap;
    private readonly Canvas _imageCanvas = imageCanvas;
    private readonly Button _backgroundButton = backgroundButton;
    private readonly Template<PhotoView> _imagePreviewPrefab = imagePreviewPrefab;
    private readonly List<PhotoView> _images = [];
    private Action<string>? _onBuyUnBlurClick;

    public bool OpenPhotoImmediately { get; init; } = true;

    public void Initialize(Action<string>? onBuyUnBlurClick)
    {
        _onBuyUnBlurClick = onBuyUnBlurClick;
        _scrollSnap.ClearPageSelected();
        _scrollSnap.PageSelected += OnImageSelected;
        _scrollSnap.IsUpdating = true;
        _backgroundButton.SetAction(CloseImageCanvas);
    }

    /// <summary>Adds a page and tells its position, which holds until an earlier page is removed.</summary>
    public int AddImage(MediaDataStruct data)
    {
        var page = _imagePreviewPrefab.Create(_scrollSnap.Strip);
        _scrollSnap.RebuildPages();

        // Listed first, since a cached photo whose time is already up asks for its removal at once.
        _images.Add(page);
        page.Initialize(data, _onBuyUnBlurClick, CloseImageCanvas, RemoveImage);
        UpdateArrows();
        return _images.Count - 1;
    }

    /// <summary>The present position of a photo's page; -1 when it has none.</summary>
    public int IndexOf(string photoId) => _images.FindIndex(page => page.Id == photoId);

    public void OpenImage(int index)
    {
        ShowImageCanvas();
        _scrollSnap.GoTo(index, animated: !OpenPhotoImmediately);
    }

    public void ShowImageCanvas() => _imageCanvas.Enabled = _backgroundButton.Enabled = true;

    public void CloseImageCanvas() => _imageCanvas.Enabled = _backgroundButton.Enabled = false;

    public void OnImageSelected()
    {
        HapticEngine.Impact(HapticImpact.Selection);
        UpdateArrows();
    }

    public void UnBlurImage(string photoId) => _images.Find(page => page.Id == photoId)?.Unlock();

    public void RemoveImage(string photoId)
    {
        var position = IndexOf(photoId);
        if (position < 0)
            return;
        _images[position].SceneObject.DestroyNow();
        _images.RemoveAt(position);

        var target = _scrollSnap.TargetPage;
        _scrollSnap.RebuildPages();
        _scrollSnap.GoTo(target >= position ? target - 1 : target);
        if (_images.Count == 0)
            CloseImageCanvas();
    }

    private void UpdateArrows()
    {
        _scrollSnap.PreviousButton?.SceneObject.SetActive(_scrollSnap.TargetPage > 0);
        _scrollSnap.NextButton?.SceneObject.SetActive(_scrollSnap.TargetPage < _images.Count - 1);
    }
}
