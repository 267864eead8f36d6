using Vexa.Screen.View;

namespace Vexa.Screen.Controller;

/// <summary>Shows one full-size screen at a time.</summary>
public interface IScreenController : IAbstractController
{
    void CreateView(Canvas rootCanvas);

    /// <summary>Null, with the current screen kept, when there is no template named "Screen_" and the name.</summary>
    TScreen? Switch<TScreen, TSettings>(string screenName, TSettings settings)
        where TScreen : ScreenView<TSettings>
        where TSettings : ScreenSettings;
}
