using System.Text.Json;

namespace Desktop.StandIns;

/// <summary>
/// What a service would have been sent, as JSON lines in the data folder. A full file replaces the one before it, so a
/// journal never takes much more than twice <see cref="SizeLimit"/>.
/// </summary>
public sealed class Journal(string service)
{
    public const int SizeLimit = 512 * 1024;

    private readonly Lock _lock = new();

    public string FilePath => Path.Combine(App.DataFolder, "StandIns", service + ".jsonl");

    public void Write(string name) => Write<string>(name, null);

    public void Write<T>(string name, IEnumerable<KeyValuePair<string, T>>? parameters)
    {
        var entry = new JournalEntry(App.Time.UtcNow, name, []);
        foreach (var (key, value) in parameters ?? [])
            entry.Parameters[key] = FormattableString.Invariant($"{value}");
        try
        {
            lock (_lock)
                Append([.. JsonSerializer.SerializeToUtf8Bytes(entry, JsonSerializerOptions.Web), (byte)'\n']);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A report that cannot be kept must not disturb the game.
            Log.Warning($"{FilePath} could not be written: {exception.Message}");
        }
    }

    private void Append(byte[] line)
    {
        var file = new FileInfo(FilePath);
        file.Directory!.Create();
        if (file.Exists && file.Length + line.Length > SizeLimit)
            File.Move(FilePath, FilePath + ".old", overwrite: true);

        // Events name the player, so they are as private as the saved state.
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(FilePath, options);
        stream.Write(line);
    }
}
