namespace Vexa.Core.Utils;

/// <summary>Work on a thread of its own, whose result the owner picks up on the main loop by polling.</summary>
public class ThreadedJob
{
    private readonly Lock _handle = new();
    private readonly CancellationTokenSource _abort = new();
    private bool _isDone;

    public bool IsDone
    {
        get
        {
            lock (_handle)
                return _isDone;
        }
        private set
        {
            lock (_handle)
                _isDone = value;
        }
    }

    public bool IsAborted => _abort.IsCancellationRequested;

    /// <summary>Completes when the worker has ended, however it did, without the main loop having to run.</summary>
    public Task Completion { get; private set; } = Task.CompletedTask;

    /// <summary>Cancelled when the job is abandoned or the engine stops.</summary>
    protected CancellationToken Abandoned => _abort.Token;

    public virtual void Start()
    {
        var announcement = Background.Announce();
        var engineStop = App.Lifecycle.Stopped.Register(_abort.Cancel);
        Completion = Task.Factory.StartNew(Work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Completion.Forget();

        void Work()
        {
            try
            {
                ThreadFunction();
            }
            finally
            {
                // Done first: a host that holds its clock for this work must find the result in its very next frame.
                IsDone = true;
                engineStop.Dispose();
                announcement.Dispose();
            }
        }
    }

    /// <summary>Abandons the job: <see cref="OnFinished"/> will not be called.</summary>
    public virtual void Abort() => _abort.Cancel();

    /// <summary>Calls <see cref="OnFinished"/> and returns true once the work is done; stop polling then.</summary>
    public virtual bool Update()
    {
        if (!IsDone || IsAborted)
            return false;
        OnFinished();
        return true;
    }

    /// <summary>The work, on the worker thread.</summary>
    protected virtual void ThreadFunction() { }

    /// <summary>The completion, on the main thread.</summary>
    protected virtual void OnFinished() { }
}
