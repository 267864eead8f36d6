namespace Vexa.RateUs.View;

/// <summary>The stars and buttons that the window and the popup share. One star offers a mail, more offer the store.</summary>
public sealed class RatingForm
{
    private readonly Toggle[] _toggles;
    private bool _isSwitching;

    public RatingForm(Toggle[] toggles)
    {
        _toggles = toggles;
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed += _ => OnToggled(index);
    }

    /// <summary>Carries the star's index, and comes before the other stars follow.</summary>
    public event Action<int>? StarPressed;

    public required Button CloseButton { get; init; }
    public required Button EmailUsButton { get; init; }
    public required Button RateUsButton { get; init; }
    public required Button LaterButton { get; init; }
    public required Button NeverButton { get; init; }

    public int Stars => _toggles.Count(toggle => toggle.IsOn);

    public void Reset() => ShowStars(0);

    private void OnToggled(int index)
    {
        if (_isSwitching)
            return;
        StarPressed?.Invoke(index);
        ShowStars(index + 1);
    }

    private void ShowStars(int stars)
    {
        _isSwitching = true;
        foreach (var (index, toggle) in _toggles.Index())
            toggle.IsOn = index < stars;
        _isSwitching = false;

        EmailUsButton.SceneObject.SetActive(stars == 1);
        RateUsButton.SceneObject.SetActive(stars != 1);
        RateUsButton.Interactable = stars > 1;
    }
}
