using Kelvor;

namespace Pelva;

/// <summary>The per-object binary save files of earlier versions. Failures are logged, never passed on.</summary>
public static class SaveSystem
{
    /// <summary>The folder of the files, which exists once this has been read.</summary>
    public static string SaveBasePath => Directory.CreateDirectory(Path.Combine(App.DataFolder, "Cache", "Other")).FullName;

    /// <summary>Nothing calls this: the files are only imported and deleted now.</summary>
    public static void Save<T>(T data, string fileName) where T : class
    {
        Debug.Log($"Save object [{typeof(T)}] to file: \"{fileName}\"");
        try
        {
            var path = Path.Combine(SaveBasePath, fileName);
            Debug.Log("Save path: " + path);
            AtomicFile.WriteAllBytes(path, BinaryRecordWriter.Write(data));
        }
        catch (Exception exception)
        {
            Debug.Log("Save is failed: " + exception.Message);
        }
    }

    public static T? Load<T>(string fileName) where T : class, new()
    {
        Debug.Log($"Load object [{typeof(T)}] from file: \"{fileName}\"");
        try
        {
            var path = Path.Combine(SaveBasePath, fileName);
            Debug.Log("Load from path: " + path);
            if (File.Exists(path))
                return BinaryRecordReader.Read<T>(path);
            Debug.Log("Saved file not found: " + path);
        }
        catch (Exception exception)
        {
            Debug.Log("Load is failed: " + exception.Message);
        }
        return null;
    }

    public static void DeleteFile(string fileName)
    {
        Debug.Log($"Delete file : \"{fileName}\"");
        try
        {
            var path = Path.Combine(SaveBasePath, fileName);
            Debug.Log("Delete from path: " + path);
            File.Delete(path);
        }
        catch (Exception exception)
        {
            Debug.Log("Delete is failed: " + exception.Message);
        }
    }
}
