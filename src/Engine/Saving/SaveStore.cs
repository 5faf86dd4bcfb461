using System.Diagnostics;
using System.Globalization;

namespace Engine.Saving;

/// <summary>
/// The key-value save file. Values are typed (int, float, bool, string, enum); an enum is stored
/// as its integer with the enum's type name, so a value that is no member still round-trips.
/// Reads come from memory. Writes mark the store dirty; it reaches disk at the end of the frame and
/// on quit, through a temporary file flushed to disk and renamed over the old one, so neither a
/// crash nor a power cut leaves half a save.
/// A missing file starts empty. Entries that cannot be read are dropped one by one, each with a
/// warning naming its key, and the original file is kept aside; so is a file that breaks off partway,
/// whose whole entries before the break stand. A file that cannot be read at all is moved aside and
/// the store starts empty. A folder that cannot hold the save leaves the store in
/// memory with one error line. A write that fails is reported once and retried with a growing pause
/// (the old file stays as it was) until it works again, which is reported once too.
/// A value read as another type than it was saved, or outside the range of the type asked for,
/// answers the default, with a warning.
/// </summary>
public sealed class SaveStore
{
    /// <summary>Name of the save file inside its folder.</summary>
    public const string FileName = "save.json";

    /// <summary>Environment variable that points the save folder elsewhere.</summary>
    public const string DirectoryVariable = "RUNNER_SAVE_DIR";

    /// <summary>The first pause after a failed write, in seconds; each further failure doubles it up to <see cref="MaxRetryPause"/>.</summary>
    public const double FirstRetryPause = 0.5, MaxRetryPause = 30;

    private readonly Dictionary<string, SaveEntry> _values = new();
    private readonly string? _path;
    private int _failedWrites;
    private bool _keptAside;
    private double _retryAt;

    /// <summary>True when changes wait to be written.</summary>
    public bool Dirty { get; private set; }

    /// <summary>Full path of the save file, or null for a store kept in memory.</summary>
    public string? FilePath => _path;

    /// <summary>True while the last write failed and writes are being retried.</summary>
    public bool WriteFailing => _failedWrites > 0;

    /// <summary>Seconds of real time, for the pause between retries (a test sets its own).</summary>
    internal Func<double> Clock { get; set; } = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>A store in memory only.</summary>
    public SaveStore() { }

    /// <summary>
    /// A store backed by <see cref="FileName"/> in <paramref name="directory"/>. When that folder
    /// cannot be made or used, the store keeps the save in memory and says so in the log.
    /// </summary>
    public SaveStore(string directory)
    {
        if (!SaveFolder.TryPrepare(directory, out var problem))
        {
            Log.Error($"The save folder \"{directory}\" cannot be used ({problem}); this session's progress is kept in memory only.");
            return;
        }
        _path = Path.Combine(directory, FileName);
        Load();
    }

    /// <summary>The default folder: see <see cref="SaveFolder"/>.</summary>
    public static string DefaultDirectory() => SaveFolder.Default();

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

    /// <summary>The value of <paramref name="key"/>, or <paramref name="defaultValue"/> when it is absent, of another type or out of the type's range.</summary>
    public T Load<T>(string key, T defaultValue)
    {
        if (!_values.TryGetValue(key, out var e)) return defaultValue;
        if (TryConvert(e, out T value)) return value;
        WarnUnusable(key, e, typeof(T));
        return defaultValue;
    }

    /// <summary>The value of <paramref name="key"/>; throws when the key is missing.</summary>
    public T Load<T>(string key)
    {
        if (!_values.TryGetValue(key, out var e)) throw new KeyNotFoundException($"Save key \"{key}\" does not exist.");
        if (TryConvert(e, out T value)) return value;
        WarnUnusable(key, e, typeof(T));
        return default!;
    }

    /// <summary>
    /// The value of <paramref name="key"/> brought into [<paramref name="min"/>, <paramref name="max"/>],
    /// for values the game uses as an index or a count. A value out of range (or unusable) warns
    /// with the key's name and is replaced in the store by the one used, so it warns once.
    /// </summary>
    public int LoadInRange(string key, int defaultValue, int min, int max)
    {
        if (!_values.TryGetValue(key, out var e)) return defaultValue;
        int used;
        if (!TryConvert(e, out int v))
        {
            WarnUnusable(key, e, typeof(int));
            used = defaultValue;
        }
        else if (v >= min && v <= max) return v;
        else
        {
            used = Math.Clamp(v, min, Math.Max(min, max));
            Log.Warning($"Save key \"{key}\" holds {Num(v)}, outside {Num(min)} to {Num(max)}; using {Num(used)}.");
            KeepOriginal();
        }
        Save(key, used);
        return used;
    }

    /// <summary>
    /// The value of <paramref name="key"/> brought into [<paramref name="min"/>, <paramref name="max"/>],
    /// for a fraction or a distance. NaN and the infinities are no value here: compared with
    /// anything they never change again, so they answer <paramref name="defaultValue"/>. A value out
    /// of range or unusable warns with the key's name and is replaced in the store by the one used.
    /// </summary>
    public float LoadInRange(string key, float defaultValue, float min, float max)
    {
        if (!_values.TryGetValue(key, out var e)) return defaultValue;
        float used;
        if (!TryConvert(e, out float v))
        {
            WarnUnusable(key, e, typeof(float));
            used = defaultValue;
        }
        else if (v >= min && v <= max) return v;
        else
        {
            used = float.IsFinite(v) ? Math.Clamp(v, min, Math.Max(min, max)) : defaultValue;
            Log.Warning($"Save key \"{key}\" holds {v.ToString(CultureInfo.InvariantCulture)}, outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}; using {used.ToString(CultureInfo.InvariantCulture)}.");
            KeepOriginal();
        }
        Save(key, used);
        return used;
    }

    /// <summary>
    /// True with the value when <paramref name="key"/> holds a member of <typeparamref name="T"/>;
    /// false when it is absent, and false with a warning naming the key when it holds anything else.
    /// </summary>
    public bool TryLoadMember<T>(string key, out T value) where T : struct, Enum
    {
        value = default;
        if (!_values.TryGetValue(key, out var e)) return false;
        if (!TryConvert(e, out value))
        {
            WarnUnusable(key, e, typeof(T));
            return false;
        }
        if (Enum.IsDefined(value)) return true;
        Log.Warning($"Save key \"{key}\" holds {Num(e.Int)}, which is no {typeof(T).Name}; it is not used.");
        KeepOriginal();
        value = default;
        return false;
    }

    private void WarnUnusable(string key, SaveEntry e, Type asked)
    {
        bool sameKind = e.Kind == SaveValueKind.Int && asked == typeof(int)
            || e.Kind == SaveValueKind.Enum && asked.IsEnum && e.EnumType == asked.FullName;
        Log.Warning(sameKind
            ? $"Save key \"{key}\" holds {Num(e.Int)}, out of range for {(asked == typeof(int) ? "an int" : "a " + asked.Name)}; using the default."
            : $"Save key \"{key}\" holds a {e.Describe()}, not a {asked.Name}; using the default.");
        KeepOriginal();
    }

    private static string Num(long v) => v.ToString(CultureInfo.InvariantCulture);

    private static SaveEntry ToEntry<T>(T value)
    {
        // Tests on T first: the compiler drops the box for these, so saving a number (every end of
        // a run saves a few) allocates nothing.
        if (typeof(T) == typeof(int)) return new SaveEntry(SaveValueKind.Int, null, (int)(object)value!, 0, null);
        if (typeof(T) == typeof(float)) return new SaveEntry(SaveValueKind.Float, null, 0, (float)(object)value!, null);
        if (typeof(T) == typeof(double)) return new SaveEntry(SaveValueKind.Float, null, 0, (double)(object)value!, null);
        if (typeof(T) == typeof(bool)) return new SaveEntry(SaveValueKind.Bool, null, (bool)(object)value! ? 1 : 0, 0, null);
        object? boxed = value;
        return boxed switch
        {
            int i => new SaveEntry(SaveValueKind.Int, null, i, 0, null),
            float f => new SaveEntry(SaveValueKind.Float, null, 0, f, null),
            double d => new SaveEntry(SaveValueKind.Float, null, 0, d, null),
            bool b => new SaveEntry(SaveValueKind.Bool, null, b ? 1 : 0, 0, null),
            string s => new SaveEntry(SaveValueKind.String, null, 0, 0, s),
            Enum en => new SaveEntry(SaveValueKind.Enum, en.GetType().FullName, Convert.ToInt64(en, CultureInfo.InvariantCulture), 0, null),
            null => throw new ArgumentNullException(nameof(value), "A null value cannot be saved."),
            _ => throw new NotSupportedException($"Cannot save a value of type {typeof(T).Name}."),
        };
    }

    private static bool TryConvert<T>(SaveEntry e, out T value)
    {
        // Each branch casts through object on its own type only, which the JIT compiles without a
        // box: settings are read at every sound and vibration, so a read must not allocate.
        // A number past the type's range is no value of it: read as one, it would wrap to another.
        var t = typeof(T);
        if (t == typeof(int) && e.Kind == SaveValueKind.Int && e.Int is >= int.MinValue and <= int.MaxValue) { value = (T)(object)(int)e.Int; return true; }
        if (t == typeof(float) && e.Kind == SaveValueKind.Float) { value = (T)(object)(float)e.Float; return true; }
        if (t == typeof(double) && e.Kind == SaveValueKind.Float) { value = (T)(object)e.Float; return true; }
        if (t == typeof(bool) && e.Kind == SaveValueKind.Bool) { value = (T)(object)(e.Int != 0); return true; }
        if (t == typeof(string) && e.Kind == SaveValueKind.String && e.Text != null) { value = (T)(object)e.Text; return true; }
        if (t.IsEnum && e.Kind == SaveValueKind.Enum && e.EnumType == t.FullName && FitsEnum(t, e.Int)) { value = (T)Enum.ToObject(t, e.Int); return true; }
        value = default!;
        return false;
    }

    private static bool FitsEnum(Type t, long v) => Type.GetTypeCode(Enum.GetUnderlyingType(t)) switch
    {
        TypeCode.SByte => v is >= sbyte.MinValue and <= sbyte.MaxValue,
        TypeCode.Byte => v is >= byte.MinValue and <= byte.MaxValue,
        TypeCode.Int16 => v is >= short.MinValue and <= short.MaxValue,
        TypeCode.UInt16 => v is >= ushort.MinValue and <= ushort.MaxValue,
        TypeCode.Int32 => v is >= int.MinValue and <= int.MaxValue,
        TypeCode.UInt32 => v is >= uint.MinValue and <= uint.MaxValue,
        _ => true,
    };

    /// <summary>
    /// Writes the store when it changed and no failed write is waiting out its pause: what the
    /// world calls at the end of every frame.
    /// </summary>
    public void FlushDue()
    {
        if (Dirty && (_failedWrites == 0 || Clock() >= _retryAt)) Flush();
    }

    /// <summary>Writes the store to disk now when it changed (on quit, and in tests).</summary>
    public void Flush()
    {
        if (!Dirty) return;
        if (_path == null)
        {
            Dirty = false;
            return;
        }
        try
        {
            DurableFile.Replace(_path, SaveFileFormat.Serialize(_values));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _failedWrites++;
            _retryAt = Clock() + Math.Min(MaxRetryPause, FirstRetryPause * Math.Pow(2, _failedWrites - 1));
            if (_failedWrites == 1)
                Log.Error($"Could not write the save file {_path}: {ex.Message} The last good save stays; writing is retried in the background.");
            return;
        }
        Dirty = false;
        if (_failedWrites > 0) Log.Info($"The save file {_path} is written again.");
        _failedWrites = 0;
    }

    private void Load()
    {
        var path = _path!;
        var tmp = DurableFile.TempPath(path);
        // A leftover temporary file means a write was cut short; the old file is still whole.
        // With no main file, the temporary one is the only copy there is: try it.
        try
        {
            if (File.Exists(tmp))
            {
                if (File.Exists(path)) File.Delete(tmp);
                else File.Move(tmp, path);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }

        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Unreadable(path, ex.Message);
            return;
        }

        var bad = new List<(string Key, string Reason, bool Dropped)>();
        string? cut;
        long? version;
        try
        {
            cut = SaveFileFormat.Parse(bytes, _values, bad, out version);
        }
        catch (FormatException ex)
        {
            _values.Clear();
            Unreadable(path, ex.Message);
            return;
        }
        bool newer = version > SaveFileFormat.Version;
        if (bad.Count == 0 && cut == null && !newer) return;

        foreach (var (key, reason, dropped) in bad)
            Log.Warning(dropped
                ? $"Save key \"{key}\" could not be read ({reason}) and was dropped; the other keys stand."
                : $"Save key \"{key}\": {reason}.");
        if (cut != null)
            Log.Warning($"The save file breaks off partway ({cut}); what came before the break stands ({Num(_values.Count)} {(_values.Count == 1 ? "key" : "keys")}), whatever came after is lost.");
        // A later build may keep what this one cannot read nor write back; the next write would lose it.
        if (newer)
            Log.Warning($"The save file was written by a newer version of the game (format {Num(version!.Value)}, this build writes {Num(SaveFileFormat.Version)}); the values this build knows are used.");
        KeepOriginal();
        // Written back at the first flush, so the dropped entries warn once only.
        Dirty = true;
    }

    /// <summary>
    /// Copies the save file aside before the store writes less than the file holds: a value it
    /// cannot use gets replaced by a default at the next save. Once a session; the file on disk still
    /// holds the value until then, since only the game's own save replaces it.
    /// </summary>
    private void KeepOriginal()
    {
        if (_path == null || _keptAside || !File.Exists(_path)) return;
        _keptAside = true;
        var aside = CorruptCopies.KeepAside(_path, copy: true);
        Log.Warning(aside != null
            ? $"The save file as it was is kept as {aside}."
            : "The save file as it was could not be kept aside.");
    }

    private static void Unreadable(string path, string why)
    {
        var aside = CorruptCopies.KeepAside(path, copy: false);
        Log.Warning(aside != null
            ? $"The save file could not be read ({why}); it was kept as {aside} and the game starts from defaults."
            : $"The save file could not be read ({why}) nor moved aside; the game starts from defaults.");
    }
}
