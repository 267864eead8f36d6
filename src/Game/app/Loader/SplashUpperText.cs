/*
 * Shows a list of texts through a label and an opacity group found from its own scene object. Init
 * must come first: it finds both, settles the texts and timings, and starts the loop in Show.
 */
using Kelvor;
using Newtonsoft.Json;
using Pelva.FirebaseServices;

/// <summary>Fades short texts in and out, one after the other, above the splash picture.</summary>
public sealed class SplashUpperText : Component
{
    private Label? text;
    private OpacityGroup? canvasGroup;

    private SplashTextInfo info = new()
    {
        startDelay = 1,
        textLifetime = 1,
        fadeDuration = 0.2f,
        shuffleEnabled = true,
        texts = ["Loading dating simulator game...", "Play", "Swipe", "Match", "Flirt", "Explore", "Stand Out"],
    };

    public void Init()
    {
        (text, canvasGroup) = (SceneObject.Find<Label>(), SceneObject.Find<OpacityGroup>());
        // Remote settings replace the defaults as a whole, so their missing texts become an empty
        // list, not the default one.
        info = RemoteConfig.SplashTextInfo ?? info;
        info.texts ??= [];
        if (info.shuffleEnabled)
            Random.Shared.Shuffle(info.texts);

        Debug.Log("Splash info: " + JsonConvert.SerializeObject(info));
        Debug.Log($"lifetime {info.textLifetime}");
        Debug.Log($"cycle enabled {info.cycleEnabled}");
        Debug.Log($"fade duration {info.fadeDuration}");
        Debug.Log($"pause between texts {info.pauseBetweenTexts}");
        Debug.Log($"shuffle {info.shuffleEnabled}");
        Debug.Log("texts:");
        foreach (var line in info.texts)
            Debug.Log(line);
        Show().Forget();
    }

    /// <summary>The loop and its fades end with the component.</summary>
    public async Task Show()
    {
        // The start delay is repeated in every cycle. An empty list ends the loop after one delay,
        // as cycling would show nothing.
        do
        {
            await Pause(info.startDelay);
            foreach (var line in info.texts)
            {
                // The text changes only while the group is transparent. By default each text then
                // takes 1.4 seconds: two fades of 0.2 around one second.
                text?.Text = line;
                await Fade(0, 1, Ease.OutSine);
                await Pause(info.textLifetime);
                await Fade(1, 0, Ease.InSine);
                await Pause(info.pauseBetweenTexts);
            }
        }
        while (info.cycleEnabled && info.texts.Length > 0);
    }

    /// <summary>
    /// Cuts the time to whole milliseconds, so 1.2345 seconds becomes 1.234.
    /// </summary>
    private Wait Pause(float seconds) => Wait.Seconds((int)(seconds * 1000) / 1000.0, Lifetime);

    private Wait Fade(float from, float to, Func<float, float> easing)
    {
        var tween = new Tween(this, info.fadeDuration, t => canvasGroup?.Alpha = float.Lerp(from, to, t)).Eased(easing);
        return Wait.While(() => tween.IsRunning, Lifetime);
    }
}
