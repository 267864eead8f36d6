using Kelvor;

namespace Pelva.Extensions;

/// <summary>One-shot playing and rewinding of a skeleton. Nothing calls these at present.</summary>
public static class SkeletonAnimationExtensions
{
    /// <summary>Ends at the first completion, so a loop plays one round.</summary>
    public static void PlayAnim(
        this Skeleton skeleton, string anim, bool disableSkeletonOnEnd, int trackIndex, bool loop, Action? onAnimEnd)
    {
        skeleton.Enabled = true;
        skeleton.Completed += OnCompleted;
        skeleton.SetAnimation(trackIndex, anim, loop);

        void OnCompleted(Playhead _)
        {
            skeleton.Completed -= OnCompleted;
            onAnimEnd?.Invoke();
            if (disableSkeletonOnEnd)
                skeleton.Enabled = false;
            skeleton.ClearTracks();
        }
    }

    /// <summary>Shows the first picture of every track.</summary>
    public static void Reset(this Skeleton skeleton)
    {
        try
        {
            foreach (var track in skeleton.Tracks)
            {
                Debug.Log(track.Name);
                track.Time = 0;
            }
        }
        catch (Exception)
        {
            // A pose that cannot be shown must not stop whoever is tidying up.
        }
    }
}
