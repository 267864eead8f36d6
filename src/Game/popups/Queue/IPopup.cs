namespace Pelva.Experimental.Popups;

/// <summary>A modal view that lives hidden in a scene until <see cref="PopupController"/> gives it its turn.</summary>
public interface IPopup
{
    /// <summary>Shown, or on its way in.</summary>
    bool IsShown { get; }

    /// <summary>It has begun to show.</summary>
    event Action? Showed;

    /// <summary>It has begun to hide.</summary>
    event Action? Hid;

    Task Show();

    Task Hide();

    /// <summary>The queue has registered the popup, which it does each time that it is initialised.</summary>
    void OnInitialize();

    /// <summary>The popup's user has given it back.</summary>
    void OnRelease();
}
