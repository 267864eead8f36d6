/*
 * Opens the profile window and connects it with the chat, matches, wallet, relations and card
 * deck. Opening a profile closes the current window, loads and stores the data, then shows a new
 * window whose settings carry the callbacks for its buttons. Photo lists come separately:
 * GetCharacterPhotos loads and keeps them, and BuyPhoto and OnPhotoUnblured work on the kept
 * lists. Initialize has to run first, because it fills the controller fields that the rest relies
 * on.
 */
using Vexa.Cards.Controller;
using Vexa.Character.Model;
using Vexa.Character.Service;
using Vexa.Character.View;
using Vexa.Chat.Controller;
using Vexa.Game.Controller;
using Vexa.Match.Controller;
using Vexa.UserProfile.Model;
using Vexa.Utils.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using Vexa.Window;

namespace Vexa.Character.Controller;

/// <inheritdoc cref="ICharacterController"/>
public sealed class CharacterController : ICharacterController, ICharacterWindowController
{
    private readonly CharacterService _service = new();
    private readonly CharacterModel _model = new();
    private IUtilsController _utilsController = null!;
    private IWindowController _windowController = null!;
    private IChatController _chatController = null!;
    private IMatchController _matchController = null!;
    private IWalletController _walletController = null!;
    private IRelationController _relationController = null!;
    private ICardsController _cardsController = null!;
    private ZodiacItemsContainer _zodiacItemsContainer = null!;
    /// <summary>
    /// Null while no window is open, which can also be the case when a purchase is answered.
    /// </summary>
    private CharacterWindow? _characterWindow;

    public void Initialize(IGameController registry)
    {
        _utilsController = registry.GetController<IUtilsController>();
        _windowController = registry.GetController<IWindowController>();
        _chatController = registry.GetController<IChatController>();
        _matchController = registry.GetController<IMatchController>();
        _walletController = registry.GetController<IWalletController>();
        _relationController = registry.GetController<IRelationController>();
        _cardsController = registry.GetController<ICardsController>();
        _zodiacItemsContainer = App.Assets.Load<ZodiacItemsContainer>(ZodiacItemsContainer.ResourcesScriptableObjectName)!;
    }

    public void Preload() { }

    public void OpenCharacterWindow(string characterId, bool isMatched, CharacterWindowTab onTab)
    {
        HideWindow();
        _utilsController.ShowHoldingWindow(this);
        _service.GetCharacterById(characterId, answer =>
        {
            // Comes before the null check, so that a failed load does not leave the holding window
            // up.
            _utilsController.HideHoldingWindow(this);
            if (answer is null)
                return;
            var data = new CharacterData(answer);
            _model.SetCharacter(data.ID, data);
            ShowWindow(characterId, data, isMatched, onTab);
        });
    }

    public ICharacterData? GetCharacterById(string characterId) => _model.GetCharacterById(characterId);

    public void OnPhotoUnblured(string characterId, string photoId)
    {
        // The model is marked even when no window is open, so the kept list stays right for later
        // purchases.
        _model.SetPhotoUnBlured(characterId, photoId);
        _characterWindow?.UnBlurPhoto(photoId);
    }

    /// <summary>
    /// The model and the caller get the same photo objects, so a later purchase also shows in the
    /// caller's list. An empty result is passed on but not stored, which leaves an earlier list in
    /// place for BuyPhoto.
    /// </summary>
    public void GetCharacterPhotos(string characterId, Action<IReadOnlyList<ICharacterMedia>> onComplete) =>
        _service.GetMediaContentByCharacterId(characterId, CharacterServerMediaType.photo, answer =>
        {
            List<CharacterMedia> photos = [.. (answer?.photo ?? []).Select(photo => new CharacterMedia(photo))];
            if (photos.Count > 0)
                _model.SetCharacterPhotos(characterId, photos);
            onComplete(photos);
        });

    private void ShowWindow(string characterId, ICharacterData data, bool isMatched, CharacterWindowTab onTab)
    {
        // Another profile may have arrived while this one was on its way.
        HideWindow();
        // The online and super-like states are read once, at this moment. The zodiac item stays
        // empty when no sign's Id equals the profile's ZodiacName.
        var settings = new CharacterWindowSettings
        {
            Controller = this,
            Data = data,
            OpenOnTab = onTab,
            IsOnline = _chatController.IsCharacterOnline(characterId),
            IsMatched = isMatched,
            IsSuperLiked = _relationController.IsSuperLiked(characterId),
            UnMatchPressed = () => _matchController.UnMatchCharacter(characterId, HideWindow),
            SuperLikePressed = SuperLike,
            UnBlurPhoto = BuyPhoto,
            ZodiacItem = Array.Find(_zodiacItemsContainer.ZodiacItems, sign => sign.Id == data.ZodiacName),
        };

        // A replaced window may finish hiding after its successor has opened.
        settings.OnHide = () => _characterWindow = _characterWindow?.Settings == settings ? null : _characterWindow;
        _characterWindow = _windowController.Show<CharacterWindow, CharacterWindowSettings>("Character", settings);
    }

    private void HideWindow()
    {
        _characterWindow?.Hide();
        _characterWindow = null;
    }

    private void SuperLike(string characterId, Action<bool> onComplete)
    {
        if (!_cardsController.IsCardsScreenShown)
        {
            _relationController.SuperLike(characterId, onComplete);
            return;
        }

        // The deck answers at once, but not at all when the wallet refuses; the button must not wait for that for ever.
        var isSent = false;
        // If the callback has not run by the time this call returns, isSent is still false and the
        // button is told so.
        _cardsController.OnSuperLikeCheck(result => isSent = result);
        onComplete(isSent);
    }

    private void BuyPhoto(string characterId, string photoId)
    {
        // The price is known only from a loaded list, so without one nothing is bought.
        if (_model.GetCharacterPhotos(characterId) is not { } photos)
            return;
        // A locked photo costs its own price; a paid or unknown one counts as 0 and skips the
        // wallet. Should two entries share the id, the last one sets the price.
        var price = photos.LastOrDefault(photo => photo.Id == photoId) is { IsPaid: false } locked ? locked.Price : 0;
        // The gems are taken before the request goes out: at a price of 50, a wallet that refuses
        // to spend 50 ends the purchase here.
        if (price > 0 && !_walletController.SpendItem(WalletItemType.gems, price))
            return;
        _utilsController.ShowHoldingWindow(this);
        _service.BuyCharacterPhoto(characterId, photoId, isBought =>
        {
            _utilsController.HideHoldingWindow(this);
            if (!isBought)
            {
                // The gems have already been taken above, so after a refusal the wallet is asked
                // to update itself.
                _walletController.RequestUpdateWallet();
                return;
            }
            _chatController.OnPhotoUnblured(photoId);
            OnPhotoUnblured(characterId, photoId);
        });
    }
}
