namespace Headless;

/// <summary>Paths in the checkout that the tests were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>A path under artifacts/, whose folder exists afterwards.</summary>
    public static string Artifact(string name)
    {
        var path = Path.Combine(Root, "artifacts", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Pelva.slnx")) ? folder : FindRoot(Directory.GetParent(folder)!.FullName);
}
