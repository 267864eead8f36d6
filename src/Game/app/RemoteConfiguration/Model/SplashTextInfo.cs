namespace Pelva.FirebaseServices;

/// <summary>The loader's rotating texts and their timings in seconds.</summary>
public sealed class SplashTextInfo
{
    public float startDelay;
    public float textLifetime;
    public float fadeDuration;
    public float pauseBetweenTexts;
    public bool cycleEnabled;
    public bool shuffleEnabled;
    public string[] texts = [];
}
