namespace Pelva.Theme;

/// <summary>What lies over what. Windows take 100, 200 and so on above the shell, so they show over the loader too.</summary>
public static class SortingOrders
{
    public const int Shell = 0;

    /// <summary>What changes over a still screen, drawn in a turn of its own so that the screen is not drawn again.</summary>
    public const int OverScreen = 1;

    public const int Splash = 10;
    public const int Loader = 20;
    public const int SignIn = 30;
    public const int Popups = 4000;

    /// <summary>Above any stack of windows, since a window may ask for the counter.</summary>
    public const int CrystalCounter = 5000;

    public const int StartupTrouble = 6000;
    public const int DeveloperMenu = 7000, DeveloperConsole = 7100;

    /// <summary>For what stands in for another app, and so covers the whole game.</summary>
    public const int Outside = 10000;
}
