using Pelva.Extensions;

/// <summary>Counts down the time for which a locked photo is still on offer.</summary>
public sealed class MediaCooldown(Label cooldownTimerText) : Component
{
    private readonly Label _cooldownTimerText = cooldownTimerText;
    private DateTime _cooldownDate;
    private Routine? _countdown;

    public event Action? OnCooldownEnds;

    /// <summary>Counts down to a time in UTC. The zero date is ignored.</summary>
    public void SetCooldown(DateTime time)
    {
        if (time == default)
            return;
        _cooldownDate = time;
        if (IsActive)
            Restart();
        else
            SceneObject.SetActive(true);
    }

    public void StopCooldownTimer() => SceneObject.SetActive(false);

    protected override void OnEnabled() => Restart();

    private void Restart()
    {
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        while (_cooldownDate - App.Time.UtcNow is { TotalMilliseconds: > 0 } remaining)
        {
            _cooldownTimerText.Text = remaining.FormatRushTime(reportZero: true);
            yield return Wait.Seconds(1);
        }
        OnCooldownEnds?.Invoke();
    }
}
