using Pelva.Extensions;
using Vexa.Utils.MultimediaCache;

namespace Vexa.Character.View.Gallery;

/// <summary>
/// A photo that shows blurred, with its price and its countdown, until its owner confirms that it was bought. The blurred
/// copy is its own; the sharp picture belongs to the media cache.
/// </summary>
public abstract class LockablePhoto(LockablePhotoParts parts) : Component
{
    private const int BlurDownRes = 5, BlurIterations = 3;

    private readonly RawImage _image = parts.Image;
    private readonly Button _buyButton = parts.BuyButton;
    private readonly MediaCooldown _mediaCooldown = parts.Cooldown;
    private readonly Label _priceText = parts.PriceText;
    private MediaDataStruct _data;
    private Texture? _texture, _blurTexture;

    public string Id => _data.Id;

    /// <summary>Shows the sharp picture, now or when it arrives, and ends the offer.</summary>
    public void Unlock()
    {
        _data.IsPaid = true;
        EnableBuyButton(false);
        UpdateTexture(blurred: false);
    }

    public void UpdateTexture(bool blurred) => _image.Texture = blurred ? _blurTexture : _texture;

    public virtual void EnableBuyButton(bool enable)
    {
        _buyButton.SceneObject.SetActive(enable);
        _buyButton.Interactable = _image.Texture is not null;
        if (enable && _data.HasCooldown)
            _mediaCooldown.SetCooldown(_data.CooldownDate);
        else
            _mediaCooldown.StopCooldownTimer();
    }

    protected void Load(MediaDataStruct data, Action<string>? onBuyClick, Action<string>? onCooldownEnds)
    {
        _data = data;
        _buyButton.SetAction(() => onBuyClick?.Invoke(Id));
        _mediaCooldown.OnCooldownEnds += () => onCooldownEnds?.Invoke(Id);
        Fetch().Forget();
    }

    protected virtual void OnLoaded() { }

    private async Task Fetch()
    {
        using var destroyCancellation = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        _texture = await MultimediaLoader.FetchTextureAsync(_data.Url, cts: destroyCancellation);
        if (_texture is null || !IsAlive)
            return;
        if (!_data.IsPaid)
        {
            _blurTexture = _texture.BlurImage(BlurDownRes, BlurIterations);

            // Not in OnDestroyed, which a photo on a tab that was never shown does not get.
            Lifetime.Register(_blurTexture.Destroy);
            _priceText.Text = $"{_data.Price}";
        }
        OnLoaded();
        UpdateTexture(blurred: !_data.IsPaid);
        EnableBuyButton(!_data.IsPaid);
    }
}
