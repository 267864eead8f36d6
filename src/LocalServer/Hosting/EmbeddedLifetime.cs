using Microsoft.Extensions.Hosting;

namespace Pelva.LocalServer.Hosting;

/// <summary>Replaces the console lifetime: the process and its signals belong to the game.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
