/*
 * Advances UtcTime by the game seconds that Core passes in each frame and corrects it from time to
 * time. A due correction reads the device at once or starts a TimeJob, whose result arrives in a
 * later Update through OnRequestComplete.
 */
namespace Vexa.Core.Time;

/// <summary>A UTC clock that runs on frame time and is set every 15 seconds: from a time server, else from the device.</summary>
public sealed class Time(string? serverHost) : ITime, IDisposable
{
    private const float UpdatePeriod = 15;

    private TimeJob? _requestJob;
    private float _timeRequestTime;

    public DateTime UtcTime { get; private set; } = App.Time.UtcNow;
    public int CurrentTimeStamp => (int)(UtcTime - DateTime.UnixEpoch).TotalSeconds;

    public void Update(float dt)
    {
        _requestJob?.Update();
        UtcTime = UtcTime.AddSeconds(dt);
        // The countdown starts at 0, so the first frame with a positive dt already asks for the
        // time. It restarts even while a job is pending, and RequestTime then starts no second
        // one.
        _timeRequestTime -= dt;
        if (_timeRequestTime >= 0)
            return;
        RequestTime();
        _timeRequestTime = UpdatePeriod;
    }

    public void Dispose() => _requestJob?.Abort();

    private void RequestTime()
    {
        if (string.IsNullOrEmpty(serverHost))
        {
            UtcTime = App.Time.UtcNow;
        }
        else if (_requestJob is null)
        {
            _requestJob = new TimeJob(serverHost, OnRequestComplete);
            _requestJob.Start();
        }
    }

    private void OnRequestComplete(bool isSuccess, DateTime time)
    {
        _requestJob = null;
        UtcTime = isSuccess ? time : App.Time.UtcNow;
    }
}
