/*
 * Holds preferences in memory as a JSON object that mirrors one file. The constructor reads the
 * file once, and from then on the getters look only at memory. Setters and deletes change memory
 * and raise a shared flag, and Save writes the whole object only if that flag is up.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>Small typed values by key, kept in one file that is written at the end of any frame that changed one.</summary>
public sealed class PreferenceStore
{
    private readonly string _path;
    private readonly JsonObject _values;
    private bool _isChanged;

    internal PreferenceStore(string path) => (_path, _values) = (path, Read(path));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no NaN or infinity, and writing one would make Save throw an exception that it does
    /// not catch.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _isChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _isChanged = true;
    }

    public void Save()
    {
        if (!_isChanged)
            return;
        // Cleared before the write, so a failed write is logged once and tried again only after
        // another change.
        _isChanged = false;
        try
        {
            AtomicFile.WriteAllText(_path, _values.ToJsonString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    /// <summary>
    /// A value of another type counts as missing: GetInt on a stored "abc" returns the fallback.
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue value && value.TryGetValue(out T? held) ? held : fallback;

    private void Set(string key, JsonNode? value)
    {
        // Compared before storing, because afterwards the two would be equal; setting 5 over 5
        // causes no write.
        _isChanged |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }

    private static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            var strictly = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(File.ReadAllText(path), documentOptions: strictly) is JsonObject values)
                return values;
        }
        catch (JsonException)
        {
            // Set aside below, like JSON of the wrong shape.
        }
        Log.Warning($"The preferences were damaged and have been moved to {AtomicFile.SetAside(path)}.");
        return [];
    }
}
