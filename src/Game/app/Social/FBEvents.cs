using AppEvent = (string Name, System.Collections.Generic.Dictionary<string, object>? Parameters);

namespace Pelva.Facebook;

/// <summary>Builds the social network's app events. Nothing sends the three about genders.</summary>
public static class FBEvents
{
    /// <summary>Not used.</summary>
    public enum EventType;

    public static AppEvent FiftyMessages() => ("UserSent_50msg", null);

    public static AppEvent GenderLikesMan() => ("FindLocation", null);

    public static AppEvent GenderLikesWoman() => ("Contact", null);

    public static AppEvent GenderLikesEveryone() => ("fb_mobile_complete_registration", null);
}
