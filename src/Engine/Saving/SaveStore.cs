using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Saving;

/// <summary>
/// The key-value save file. Values are typed (int, float, bool, string, enum); an enum is stored
/// as its integer with the enum's type name, so a value that is no member still round-trips.
/// Reads come from memory. Writes mark the store dirty; it reaches disk at the end of the frame and
/// on quit, through a temporary file renamed over the old one, so a crash never leaves half a save.
/// A missing file starts empty; an unreadable one is moved aside (kept) with a warning.
/// A value read as another type than it was saved answers the default, with a warning.
/// </summary>
public sealed class SaveStore
{
    /// <summary>Name of the save file inside its folder.</summary>
    public const string FileName = "save.json";

    /// <summary>Environment variable that points the save folder elsewhere.</summary>
    public const string DirectoryVariable = "RUNNER_SAVE_DIR";

    private enum Kind { Int, Float, Bool, String, Enum }

    private readonly record struct Entry(Kind Kind, string? EnumType, long Int, double Float, string? Text);

    private readonly Dictionary<string, Entry> _values = new();
    private readonly string? _path;

    /// <summary>True when changes wait to be written.</summary>
    public bool Dirty { get; private set; }

    /// <summary>Full path of the save file, or null for a store kept in memory.</summary>
    public string? FilePath => _path;

    /// <summary>A store in memory only.</summary>
    public SaveStore() { }

    /// <summary>A store backed by <see cref="FileName"/> in <paramref name="directory"/>.</summary>
    public SaveStore(string directory)
    {
        Directory.CreateDirectory(directory);
        _path = Path.Combine(directory, FileName);
        Load();
    }

    /// <summary>The default folder: the environment variable, else the user's data home, under the game's folder.</summary>
    public static string DefaultDirectory()
    {
        var env = Environment.GetEnvironmentVariable(DirectoryVariable);
        if (!string.IsNullOrWhiteSpace(env)) return env;
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = !string.IsNullOrWhiteSpace(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(home, "gunrunner");
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Dirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count > 0) Dirty = true;
        _values.Clear();
    }

    /// <summary>Every key, in no particular order.</summary>
    public IEnumerable<string> Keys => _values.Keys;

    public void Save<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = ToEntry(value);
        Dirty = true;
    }

    /// <summary>The value of <paramref name="key"/>, or <paramref name="defaultValue"/> when it is absent or of another type.</summary>
    public T Load<T>(string key, T defaultValue)
    {
        if (!_values.TryGetValue(key, out var e)) return defaultValue;
        if (TryConvert(e, out T value)) return value;
        Log.Warning($"Save key \"{key}\" holds a {Describe(e)}, not a {typeof(T).Name}; using the default.");
        return defaultValue;
    }

    /// <summary>The value of <paramref name="key"/>; throws when the key is missing.</summary>
    public T Load<T>(string key)
    {
        if (!_values.TryGetValue(key, out var e)) throw new KeyNotFoundException($"Save key \"{key}\" does not exist.");
        if (TryConvert(e, out T value)) return value;
        Log.Warning($"Save key \"{key}\" holds a {Describe(e)}, not a {typeof(T).Name}; using the default.");
        return default!;
    }

    private static string Describe(Entry e) => e.Kind == Kind.Enum ? e.EnumType! : e.Kind.ToString().ToLowerInvariant();

    private static Entry ToEntry<T>(T value)
    {
        // Tests on T first: the compiler drops the box for these, so saving a number (every end of
        // a run saves a few) allocates nothing.
        if (typeof(T) == typeof(int)) return new Entry(Kind.Int, null, (int)(object)value!, 0, null);
        if (typeof(T) == typeof(float)) return new Entry(Kind.Float, null, 0, (float)(object)value!, null);
        if (typeof(T) == typeof(double)) return new Entry(Kind.Float, null, 0, (double)(object)value!, null);
        if (typeof(T) == typeof(bool)) return new Entry(Kind.Bool, null, (bool)(object)value! ? 1 : 0, 0, null);
        object? boxed = value;
        return boxed switch
        {
            int i => new Entry(Kind.Int, null, i, 0, null),
            float f => new Entry(Kind.Float, null, 0, f, null),
            double d => new Entry(Kind.Float, null, 0, d, null),
            bool b => new Entry(Kind.Bool, null, b ? 1 : 0, 0, null),
            string s => new Entry(Kind.String, null, 0, 0, s),
            Enum en => new Entry(Kind.Enum, en.GetType().FullName, Convert.ToInt64(en, CultureInfo.InvariantCulture), 0, null),
            null => throw new ArgumentNullException(nameof(value), "A null value cannot be saved."),
            _ => throw new NotSupportedException($"Cannot save a value of type {typeof(T).Name}."),
        };
    }

    private static bool TryConvert<T>(Entry e, out T value)
    {
        // Each branch casts through object on its own type only, which the JIT compiles without a
        // box: settings are read at every sound and vibration, so a read must not allocate.
        var t = typeof(T);
        if (t == typeof(int) && e.Kind == Kind.Int) { value = (T)(object)(int)e.Int; return true; }
        if (t == typeof(float) && e.Kind == Kind.Float) { value = (T)(object)(float)e.Float; return true; }
        if (t == typeof(double) && e.Kind == Kind.Float) { value = (T)(object)e.Float; return true; }
        if (t == typeof(bool) && e.Kind == Kind.Bool) { value = (T)(object)(e.Int != 0); return true; }
        if (t == typeof(string) && e.Kind == Kind.String && e.Text != null) { value = (T)(object)e.Text; return true; }
        if (t.IsEnum && e.Kind == Kind.Enum && e.EnumType == t.FullName) { value = (T)Enum.ToObject(t, e.Int); return true; }
        value = default!;
        return false;
    }

    /// <summary>Writes the store to disk when it changed: temporary file first, then an atomic rename.</summary>
    public void Flush()
    {
        if (!Dirty) return;
        Dirty = false;
        if (_path == null) return;
        var tmp = _path + ".tmp";
        try
        {
            File.WriteAllText(tmp, Serialize(), Encoding.UTF8);
            File.Move(tmp, _path, overwrite: true);
        }
        catch (Exception ex)
        {
            Dirty = true;
            Log.Error($"Could not write the save file {_path}: {ex.Message}");
        }
    }

    private string Serialize()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", 1);
            w.WriteStartObject("values");
            foreach (var key in _values.Keys.OrderBy(k => k, StringComparer.Ordinal))
            {
                var e = _values[key];
                w.WriteStartObject(key);
                switch (e.Kind)
                {
                    case Kind.Int: w.WriteString("type", "int"); w.WriteNumber("value", e.Int); break;
                    case Kind.Float:
                        w.WriteString("type", "float");
                        // JSON has no NaN or infinities; written as a number they would fail every later save.
                        if (double.IsFinite(e.Float)) w.WriteNumber("value", e.Float);
                        else w.WriteString("value", e.Float.ToString(CultureInfo.InvariantCulture));
                        break;
                    case Kind.Bool: w.WriteString("type", "bool"); w.WriteBoolean("value", e.Int != 0); break;
                    case Kind.String: w.WriteString("type", "string"); w.WriteString("value", e.Text); break;
                    case Kind.Enum: w.WriteString("type", "enum"); w.WriteString("enum", e.EnumType); w.WriteNumber("value", e.Int); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    private void Load()
    {
        var path = _path!;
        var tmp = path + ".tmp";
        // A leftover temporary file means a write was cut short; the old file is still whole.
        // With no main file, the temporary one is the only copy there is: try it.
        if (File.Exists(tmp))
        {
            try
            {
                if (File.Exists(path)) File.Delete(tmp);
                else File.Move(tmp, path);
            }
            catch (IOException) { }
        }
        if (!File.Exists(path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var values = doc.RootElement.GetProperty("values");
            foreach (var p in values.EnumerateObject())
            {
                var o = p.Value;
                var type = o.GetProperty("type").GetString();
                var v = o.GetProperty("value");
                _values[p.Name] = type switch
                {
                    "int" => new Entry(Kind.Int, null, v.GetInt64(), 0, null),
                    "float" => new Entry(Kind.Float, null, 0, ReadFloat(v), null),
                    "bool" => new Entry(Kind.Bool, null, v.GetBoolean() ? 1 : 0, 0, null),
                    "string" => new Entry(Kind.String, null, 0, 0, v.GetString()),
                    "enum" => new Entry(Kind.Enum, o.GetProperty("enum").GetString(), v.GetInt64(), 0, null),
                    _ => throw new FormatException($"unknown value type \"{type}\" for key \"{p.Name}\""),
                };
            }
        }
        catch (Exception ex)
        {
            _values.Clear();
            var aside = KeepAside(path);
            Log.Warning(aside != null
                ? $"The save file could not be read ({ex.Message}); it was kept as {aside} and the game starts from defaults."
                : $"The save file could not be read ({ex.Message}) nor moved aside; the game starts from defaults.");
        }
    }

    private static double ReadFloat(JsonElement v) =>
        v.ValueKind == JsonValueKind.String
            ? double.Parse(v.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
            : v.GetDouble();

    /// <summary>Moves an unreadable save to a name of its own (never over an earlier one); null when it cannot.</summary>
    private static string? KeepAside(string path)
    {
        var stamp = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var aside = stamp;
        for (int n = 2; File.Exists(aside); n++) aside = stamp + "-" + n;
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
