using System.Net;

namespace Vexa.Core.Net;

/// <summary>Keeps the live HTTP jobs and delivers the finished ones once a frame, in the order they were started.</summary>
public sealed class Net : INet
{
    private readonly Dictionary<string, string> _cookies = [];
    private readonly List<NetJob> _netJobs = [];

    public event Action? OnError;

    /// <summary>Only stores the text; no request carries it. Nothing in the game calls it.</summary>
    public void SetCookies(string host, string cookies) => _cookies[host] = cookies;

    public string? GetCookies(string host) => _cookies.GetValueOrDefault(host);

    public INetJob MakeJsonGetRequest(
        string url, Action<HttpStatusCode, string?>? resultHandler, IDictionary<string, string>? headers) =>
        Start(new NetRequest(HttpMethod.Get, url, null, headers), resultHandler);

    public INetJob MakeJsonPostRequest(
        string url, string? postData, Action<HttpStatusCode, string?>? resultHandler, IDictionary<string, string>? headers) =>
        Start(new NetRequest(HttpMethod.Post, url, postData, headers), resultHandler);

    public INetJob MakeJsonPutRequest(
        string url, string? putData, Action<HttpStatusCode, string?>? resultHandler, IDictionary<string, string>? headers) =>
        Start(new NetRequest(HttpMethod.Put, url, putData, headers), resultHandler);

    public INetJob MakeJsonDeleteRequest(
        string url, Action<HttpStatusCode, string?>? resultHandler, IDictionary<string, string>? headers) =>
        Start(new NetRequest(HttpMethod.Delete, url, null, headers), resultHandler);

    public bool StopRequest(INetJob job)
    {
        if (job is not NetJob live || !_netJobs.Remove(live))
            return false;
        live.Abort();
        return true;
    }

    public void Update()
    {
        if (_netJobs.Count == 0)
            return;
        var anyFailed = false;
        foreach (var job in _netJobs.ToArray())
        {
            if (!job.IsDone && !job.IsAborted)
                continue;
            // Removed before its handler runs, so that a handler that throws is not called again in every frame.
            _netJobs.Remove(job);
            anyFailed |= !job.IsAborted && !job.IsSuccess;
            try
            {
                job.Update();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        if (anyFailed)
            OnError?.Invoke();
    }

    /// <summary>Abandons the live jobs, but for those that go on at quit. Requests made afterwards still go out.</summary>
    public void Stop()
    {
        foreach (var job in _netJobs.Where(job => !job.GoesOnAtQuit))
            job.Abort();
        _netJobs.Clear();
    }

    private NetJob Start(NetRequest request, Action<HttpStatusCode, string?>? resultHandler)
    {
        var job = new NetJob(request, resultHandler);
        _netJobs.Add(job);
        NetLogger.AppendRequest(request.Url, request.Method.Method, request.Body);
        job.Start();
        return job;
    }
}
