/*
 * Holds settings as text in one static dictionary, with typed getters and setters that convert in
 * the invariant culture. Open names the file and loads it, replacing whatever was set before;
 * until then Flush does nothing. Changes only mark the dictionary, and Flush then writes it whole.
 */
using System.Globalization;
using System.Text.Json;

namespace Marrowfield.Engine.Platform;

/// <summary>Small settings that outlive a run. Changes reach the disk on <see cref="Flush"/> and at quit.</summary>
public static class Preferences
{
    private static Dictionary<string, string> _values = [];
    private static string? _path;
    private static bool _changed;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Text such as "NaN" parses as a float, so the finite check turns it into the fallback too.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        // Compared before the new value is stored, so setting an equal value causes no write; an
        // earlier change stays marked.
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    /// <summary>
    /// The removal runs even when a change is already marked, since |= does not short-circuit.
    /// </summary>
    public static void Remove(string key) => _changed |= _values.Remove(key);

    public static void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    public static void Flush()
    {
        if (!_changed || _path == null)
            return;

        try
        {
            AtomicFile.Write(_path, JsonSerializer.Serialize(_values));
            // Reached only after a successful write, so a failed one is tried again at the next
            // flush.
            _changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences.Flush] Cannot write the preferences: {exception.Message}");
        }
    }

    internal static void Open(string path)
    {
        _path = path;
        // Emptied first, so that a missing or unreadable file leaves no values from an earlier
        // one. A damaged file stays on disk until a change is flushed.
        _values = [];
        _changed = false;
        if (!File.Exists(path))
            return;

        try
        {
            _values = JsonSerializer.Deserialize<Dictionary<string, string>>(PlainFile.ReadAllText(path)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"[Preferences.Open] The preferences are damaged, using defaults: {exception.Message}");
        }
    }
}
