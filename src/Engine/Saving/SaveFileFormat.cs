using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Saving;

/// <summary>
/// The text of a save file:
/// <c>{"version":1,"values":{"coins":{"type":"int","value":12},"lane":{"type":"enum","enum":"Ns.Lane","value":2}}}</c>.
/// Reading goes entry by entry, so one entry that makes no sense costs that key only.
/// </summary>
internal static class SaveFileFormat
{
    /// <summary>The format this build writes; a file of a later one may hold what this build cannot keep.</summary>
    public const int Version = 1;

    public static byte[] Serialize(IReadOnlyDictionary<string, SaveEntry> values)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            w.WriteStartObject("values");
            foreach (var key in values.Keys.OrderBy(k => k, StringComparer.Ordinal))
            {
                var e = values[key];
                w.WriteStartObject(key);
                switch (e.Kind)
                {
                    case SaveValueKind.Int: w.WriteString("type", "int"); w.WriteNumber("value", e.Int); break;
                    case SaveValueKind.Float:
                        w.WriteString("type", "float");
                        // JSON has no NaN or infinities; written as a number they would fail every later save.
                        if (double.IsFinite(e.Float)) w.WriteNumber("value", e.Float);
                        else w.WriteString("value", e.Float.ToString(CultureInfo.InvariantCulture));
                        break;
                    case SaveValueKind.Bool: w.WriteString("type", "bool"); w.WriteBoolean("value", e.Int != 0); break;
                    case SaveValueKind.String: w.WriteString("type", "string"); w.WriteString("value", e.Text); break;
                    case SaveValueKind.Enum: w.WriteString("type", "enum"); w.WriteString("enum", e.EnumType); w.WriteNumber("value", e.Int); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    /// <summary>
    /// Reads <paramref name="bytes"/> into <paramref name="values"/>. An entry that cannot be read is
    /// left out and named in <paramref name="bad"/> with the reason. A file cut off or broken partway
    /// (a full disk, a copy cut short) keeps the whole entries before the break: the answer is then
    /// why the rest was lost, else null. A file with no whole entry to keep (not JSON, no "values"
    /// object) throws <see cref="FormatException"/>. A key given twice is named in <paramref name="bad"/>
    /// too: the later value stands when it can be read, else the earlier one. <paramref name="version"/>
    /// is the file's "version" when it is a whole number, else null.
    /// </summary>
    public static string? Parse(byte[] bytes, Dictionary<string, SaveEntry> values, List<(string Key, string Reason, bool Dropped)> bad, out long? version)
    {
        version = null;
        // Saves of earlier builds begin with a byte-order mark.
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];
        JsonDocument doc;
        try { doc = JsonDocument.Parse(text); }
        catch (JsonException e)
        {
            if (!Salvage(text, values, bad)) throw new FormatException(e.Message, e);
            return e.Message;
        }
        catch (ArgumentException e) { throw new FormatException(e.Message, e); } // bytes that are not UTF-8
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("values", out var list) || list.ValueKind != JsonValueKind.Object)
                throw new FormatException("it has no \"values\" object");
            if (root.TryGetProperty("version", out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out long n)) version = n;
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var p in list.EnumerateObject())
            {
                // JSON parsing checks the structure only; a text with bytes that are no UTF-8
                // fails when it is read, and costs its own entry only.
                string name;
                try { name = p.Name; }
                catch (InvalidOperationException)
                {
                    bad.Add(("(a name that is not UTF-8)", "its name cannot be read", true));
                    continue;
                }
                Add(name, p.Value, values, bad, !seen.Add(name));
            }
        }
        return null;
    }

    private static void Add(string name, JsonElement value, Dictionary<string, SaveEntry> values, List<(string Key, string Reason, bool Dropped)> bad, bool again)
    {
        SaveEntry entry;
        string reason;
        bool ok;
        try { ok = TryRead(value, out entry, out reason); }
        catch (InvalidOperationException)
        {
            (ok, entry, reason) = (false, default, "a text in it is not UTF-8");
        }
        // A key given twice: the later value is the newer write, but a broken one must not cost
        // the earlier value that can still be read.
        bool earlier = again && values.ContainsKey(name);
        if (ok) values[name] = entry;
        else if (!earlier) bad.Add((name, reason, true));
        if (ok && again) bad.Add((name, "it is given more than once; the last value stands", false));
        else if (earlier) bad.Add((name, $"it is given more than once and a later value cannot be read ({reason}); the earlier value stands", false));
    }

    /// <summary>
    /// The whole entries of "values" up to the point where the file stops making sense; false when
    /// there is not one.
    /// </summary>
    private static bool Salvage(ReadOnlyMemory<byte> text, Dictionary<string, SaveEntry> values, List<(string Key, string Reason, bool Dropped)> bad)
    {
        var whole = new List<(string Name, ReadOnlyMemory<byte> Value)>();
        var reader = new Utf8JsonReader(text.Span);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            while (true)
            {
                if (!reader.Read() || reader.TokenType != JsonTokenType.PropertyName) return false;
                bool isValues = reader.ValueTextEquals("values");
                if (!reader.Read()) return false;
                if (isValues) break;
                reader.Skip();
            }
            if (reader.TokenType != JsonTokenType.StartObject) return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                if (!reader.Read()) break;
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                whole.Add((name, text[start..(int)reader.BytesConsumed]));
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException) { }
        if (whole.Count == 0) return false;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, value) in whole)
        {
            using var entry = JsonDocument.Parse(value);
            Add(name, entry.RootElement, values, bad, !seen.Add(name));
        }
        return true;
    }

    private static bool TryRead(JsonElement o, out SaveEntry entry, out string reason)
    {
        entry = default;
        reason = "";
        if (o.ValueKind != JsonValueKind.Object) return Fail("it is not an object", out reason);
        if (!o.TryGetProperty("type", out var t) || t.ValueKind != JsonValueKind.String) return Fail("it has no type", out reason);
        if (!o.TryGetProperty("value", out var v)) return Fail("it has no value", out reason);
        string type = t.GetString()!;
        switch (type)
        {
            case "int":
                if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt64(out long i)) return Fail($"{v} is not a whole number", out reason);
                entry = new SaveEntry(SaveValueKind.Int, null, i, 0, null);
                return true;
            case "float":
                if (!TryFloat(v, out double f)) return Fail($"{v} is not a number", out reason);
                entry = new SaveEntry(SaveValueKind.Float, null, 0, f, null);
                return true;
            case "bool":
                if (v.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return Fail($"{v} is not true or false", out reason);
                entry = new SaveEntry(SaveValueKind.Bool, null, v.GetBoolean() ? 1 : 0, 0, null);
                return true;
            case "string":
                if (v.ValueKind != JsonValueKind.String) return Fail($"{v} is not a text", out reason);
                entry = new SaveEntry(SaveValueKind.String, null, 0, 0, v.GetString());
                return true;
            case "enum":
                if (!o.TryGetProperty("enum", out var en) || en.ValueKind != JsonValueKind.String || string.IsNullOrEmpty(en.GetString()))
                    return Fail("it names no enum type", out reason);
                if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt64(out long m)) return Fail($"{v} is not a whole number", out reason);
                entry = new SaveEntry(SaveValueKind.Enum, en.GetString(), m, 0, null);
                return true;
            default:
                return Fail($"\"{type}\" is no value type", out reason);
        }
    }

    private static bool TryFloat(JsonElement v, out double f)
    {
        f = 0;
        if (v.ValueKind == JsonValueKind.Number) return v.TryGetDouble(out f);
        // NaN and the infinities are written as texts.
        return v.ValueKind == JsonValueKind.String
            && double.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f);
    }

    private static bool Fail(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
