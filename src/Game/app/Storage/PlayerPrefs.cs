/// <summary>The engine's preference store, with booleans kept as the integers 1 and 0.</summary>
public static class PlayerPrefs
{
    /// <summary>
    /// Only a stored 1 reads as true, so another number, such as 2, gives false even when the
    /// default is true. The default is turned into 1 or 0 first, so that it passes the same
    /// comparison.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>
    /// Goes through SetInt, so the key holds an ordinary integer that GetInt can read too.
    /// </summary>
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int defaultValue = 0) => App.Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => App.Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => App.Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => App.Preferences.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => App.Preferences.GetString(key, defaultValue);

    public static void SetString(string key, string value) => App.Preferences.SetString(key, value);

    public static bool HasKey(string key) => App.Preferences.HasKey(key);

    public static void DeleteKey(string key) => App.Preferences.Delete(key);

    public static void DeleteAll() => App.Preferences.DeleteAll();

    public static void Save() => App.Preferences.Save();
}
