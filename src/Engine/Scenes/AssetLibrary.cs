namespace Engine.Scenes;

/// <summary>Templates, data assets and shipped files, all by name.</summary>
public sealed class AssetLibrary(string folder) : IDisposable
{
    private readonly Dictionary<string, Func<SceneObject>> _templates = [];
    private readonly Dictionary<string, Lazy<object>> _data = [];
    private readonly Dictionary<string, Texture> _pictures = [];

    public IReadOnlyCollection<string> TemplateNames => _templates.Keys;

    public void AddTemplate(string name, Func<SceneObject> build) => _templates[name] = build;

    /// <summary>Builds the named template under a parent; null when there is no such template.</summary>
    public SceneObject? Instantiate(string name, SceneObject parent)
    {
        if (!_templates.TryGetValue(name, out var build))
            return null;
        var created = build();
        created.Name = name;
        created.SetParent(parent);
        return created;
    }

    /// <summary>The asset is made when it is first loaded, and shared from then on.</summary>
    public void AddData(string name, Func<object> create) => _data[name] = new Lazy<object>(create);

    public T? Load<T>(string name) where T : class => _data.GetValueOrDefault(name)?.Value as T;

    /// <summary>A shipped picture such as "icons/close". The library owns it.</summary>
    public Texture Picture(string name)
    {
        if (!_pictures.TryGetValue(name, out var picture))
            _pictures[name] = picture = Texture.Open(PathOf($"pictures/{name}.webp"));
        return picture;
    }

    /// <summary>
    /// Lets a shipped picture's memory go, once nothing that shows it will be drawn again. Asking for it later opens
    /// it anew; anything still holding the old one draws nothing.
    /// </summary>
    public void Release(string name)
    {
        if (_pictures.Remove(name, out var picture))
            picture.Destroy();
    }

    public string PathOf(string file) => Path.Combine(folder, file);

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture.Destroy();
    }
}
