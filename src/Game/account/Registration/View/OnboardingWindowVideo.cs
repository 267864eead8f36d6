using Vexa.Window.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class OnboardingWindowVideoSettings : WindowSettings
{
    public Action? Close { get; init; }
}

/// <summary>Plays the intro, which can be skipped.</summary>
public sealed class OnboardingWindowVideo(VideoPlayer video, Button skip) : WindowView<OnboardingWindowVideoSettings>
{
    public const string WindowName = "OnboardingVideo";

    private readonly VideoPlayer _videoPlayer = video;
    private readonly Button _skipButton = skip;

    public override void Show(OnboardingWindowVideoSettings settings)
    {
        base.Show(settings);
        _videoPlayer.Ended += Close;
        _skipButton.SetAction(Close);
    }

    private void Close()
    {
        // A video that is skipped in its last moment still ends while the window fades.
        _videoPlayer.Ended -= Close;
        _skipButton.SetAction(null);
        Settings.Close?.Invoke();
    }
}
