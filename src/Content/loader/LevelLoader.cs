using System.Globalization;
using System.Text.Json;

namespace Content.Levels;

/// <summary>
/// Reads level layout files (see <see cref="LevelFile"/>) and turns each into a level template: a
/// template whose root carries a <see cref="Level"/>, holding the track and a copy of every placed
/// item. Every problem is a <see cref="LevelFileException"/> naming the file, the item and the field.
/// </summary>
public static class LevelLoader
{
    /// <summary>The template that every layout's track is made from; its kind takes the "length".</summary>
    public const string TrackTemplate = "Track";
    public const float MinTrackLength = 50f, MaxTrackLength = 3000f;

    /// <summary>
    /// The most items one layout may place: the densest layout places a few hundred, and a layout of
    /// tens of thousands would take seconds and gigabytes to build.
    /// </summary>
    public const int MaxItems = 5000;

    /// <summary>
    /// Where an item may stand: beside the track within <see cref="MaxSideOffset"/>, between
    /// <see cref="MinHeight"/> and <see cref="MaxHeight"/>, and along the track from
    /// <see cref="MaxBehindStart"/> behind the start line to the finish line at the track's length.
    /// </summary>
    public const float MaxSideOffset = 60f, MinHeight = -20f, MaxHeight = 60f, MaxBehindStart = 20f;

    /// <summary>The largest rotation angle a layout may give, in degrees either way.</summary>
    public const float MaxAngle = 3600f;

    private static readonly string[] RootFields = { "bonus", "trackLength", "items", "levelEnd" };
    private static readonly string[] ItemFields = { "template", "position", "rotation", "values" };
    private static readonly string[] LevelEndFields = { "template", "values" };

    /// <summary>Where the game's layout files are copied next to the program.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "levels");

    /// <summary>
    /// Every layout of a directory in file-name order, split into normal and bonus levels. A file
    /// that cannot be used is left out with an error in the log naming the file, the item and the
    /// field (and added to <paramref name="errors"/> when given), so one broken layout never keeps
    /// the game from starting with the others.
    /// </summary>
    /// <remarks>
    /// With <paramref name="deferBuild"/> every file is read and checked at once, but a layout's
    /// items are copied into its template only when the template is first copied (see
    /// <see cref="SceneObject.DeferBuild"/>): the game starts with one layout built, not all of them.
    /// </remarks>
    public static (List<Level> Normal, List<Level> Bonus) LoadDirectory(string directory, TemplateLibrary templates, LevelItemKinds kinds,
        List<LevelFileException>? errors = null, bool deferBuild = false) =>
        Build(ReadDirectory(directory), templates, kinds, errors, deferBuild);

    /// <summary>
    /// Reads and parses every layout file of a directory on the thread pool (parsing touches nothing
    /// shared), so it can run while the rest of the scene is built; <see cref="Build(LayoutFiles, TemplateLibrary, LevelItemKinds, List{LevelFileException}?, bool)"/>
    /// takes the result.
    /// </summary>
    public static Task<LayoutFiles> ReadDirectoryAsync(string directory) => Task.Run(() => ReadDirectory(directory));

    private static LayoutFiles ReadDirectory(string directory)
    {
        var problems = new List<string>();
        string[] paths;
        try
        {
            paths = Directory.Exists(directory) ? Directory.GetFiles(directory, "*.json") : Array.Empty<string>();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            paths = Array.Empty<string>();
            problems.Add($"The level folder {directory} cannot be read ({e.Message}).");
        }
        if (!Directory.Exists(directory)) problems.Add($"There is no level folder at {directory}.");
        paths = paths.OrderBy(p => Path.GetFileName(p), StringComparer.Ordinal).ToArray();
        var files = new (string Path, LevelFile? File, Exception? Error)[paths.Length];
        Parallel.For(0, paths.Length, i =>
        {
            try { files[i] = (paths[i], Parse(File.ReadAllText(paths[i]), Path.GetFileName(paths[i])), null); }
            catch (Exception e) when (e is LevelFileException or IOException or UnauthorizedAccessException) { files[i] = (paths[i], null, e); }
        });
        return new LayoutFiles(directory, files, problems);
    }

    /// <summary>The layouts read by <see cref="ReadDirectoryAsync"/> as level templates, split as <see cref="LoadDirectory"/> splits them.</summary>
    public static (List<Level> Normal, List<Level> Bonus) Build(LayoutFiles read, TemplateLibrary templates, LevelItemKinds kinds,
        List<LevelFileException>? errors = null, bool deferBuild = false)
    {
        var normal = new List<Level>();
        var bonus = new List<Level>();
        // Logged here, not on the reading thread, so the log reads as it did when the files were read here.
        foreach (var problem in read.Problems) Log.Error(problem);
        // Templates are resolved and errors reported one file after another, in file-name order.
        foreach (var (path, file, failed) in read.Files)
        {
            Level level;
            try { level = failed != null ? throw failed : Build(file!, templates, kinds, deferBuild); }
            catch (Exception e) when (e is LevelFileException or IOException or UnauthorizedAccessException)
            {
                var error = e as LevelFileException ?? new LevelFileException($"{Path.GetFileName(path)}: cannot be read ({e.Message})", e);
                Log.Error(error.Message + " The layout is left out.");
                errors?.Add(error);
                continue;
            }
            (level.isBonusLevel ? bonus : normal).Add(level);
        }
        if (normal.Count == 0) Log.Error($"No usable level layout in {read.Directory}: no level can be played.");
        return (normal, bonus);
    }

    public static Level Load(string path, TemplateLibrary templates, LevelItemKinds kinds, bool deferBuild = false) =>
        Build(Parse(File.ReadAllText(path), Path.GetFileName(path)), templates, kinds, deferBuild);

    /// <summary>Reads the file's structure; templates and values are checked by <see cref="Build"/>.</summary>
    public static LevelFile Parse(string json, string fileName)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new LevelFileException($"{fileName}: not valid JSON ({e.Message})", e);
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new LevelFileException($"{fileName}: the layout must be a JSON object.");
            CheckFields(root, RootFields, fileName, "");

            bool bonus = root.TryGetProperty("bonus", out var b) && ReadBool(b, fileName, "", "bonus");
            if (!root.TryGetProperty("trackLength", out var lengthElement))
                throw new LevelFileException($"{fileName}: field 'trackLength' is missing.");
            double length = ReadNumber(lengthElement, fileName, "", "trackLength");
            CheckRange(length, MinTrackLength, MaxTrackLength, fileName, "", "trackLength");

            var items = new List<LevelItem>();
            if (root.TryGetProperty("items", out var list))
            {
                if (list.ValueKind != JsonValueKind.Array) throw new LevelFileException($"{fileName}: field 'items' must be a list.");
                int count = list.GetArrayLength();
                if (count > MaxItems)
                    throw new LevelFileException($"{fileName}: field 'items': {count} items are too many; a layout places at most {MaxItems}.");
                int index = 0;
                foreach (var element in list.EnumerateArray()) items.Add(ReadItem(element, ++index, fileName, (float)length));
            }
            if (!root.TryGetProperty("levelEnd", out var end))
                throw new LevelFileException($"{fileName}: field 'levelEnd' is missing.");

            return new LevelFile
            {
                FileName = fileName,
                Bonus = bonus,
                TrackLength = (float)length,
                Items = items,
                LevelEnd = ReadItem(end, 0, fileName, (float)length),
            };
        }
    }

    private static LevelItem ReadItem(JsonElement element, int index, string file, float trackLength)
    {
        string where = index == 0 ? "levelEnd" : $"item {index}";
        if (element.ValueKind != JsonValueKind.Object) throw new LevelFileException($"{file}: {where} must be a JSON object.");
        if (!element.TryGetProperty("template", out var t) || t.ValueKind != JsonValueKind.String || string.IsNullOrEmpty(t.GetString()))
            throw new LevelFileException($"{file}: {where}: field 'template' is missing or not a name.");
        string template = t.GetString()!;
        string label = index == 0 ? $"levelEnd ({template})" : $"item {index} ({template})";
        CheckFields(element, index == 0 ? LevelEndFields : ItemFields, file, label + ": ");

        var position = Vector3.Zero;
        if (index != 0)
        {
            if (!element.TryGetProperty("position", out var p)) throw new LevelFileException($"{file}: {label}: field 'position' is missing.");
            position = ReadVector(p, file, label, "position");
            // Past these an item is off the track, and a huge one breaks the collision sweep along it.
            CheckAxis(position.X, -MaxSideOffset, MaxSideOffset, file, label, "position", 'x');
            CheckAxis(position.Y, MinHeight, MaxHeight, file, label, "position", 'y');
            CheckAxis(position.Z, -trackLength, MaxBehindStart, file, label, "position", 'z');
        }
        var rotation = element.TryGetProperty("rotation", out var r) ? ReadVector(r, file, label, "rotation") : Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
            CheckAxis(rotation[axis], -MaxAngle, MaxAngle, file, label, "rotation", "xyz"[axis]);

        var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        if (element.TryGetProperty("values", out var v))
        {
            if (v.ValueKind != JsonValueKind.Object) throw new LevelFileException($"{file}: {label}: field 'values' must be a JSON object.");
            foreach (var prop in v.EnumerateObject()) values[prop.Name] = prop.Value.Clone();
        }
        return new LevelItem { Index = index, Template = template, Position = position, Rotation = rotation, Values = values };
    }

    /// <summary>
    /// Resolves every template, checks every value and builds the level template; with
    /// <paramref name="deferBuild"/> the items are copied in when the template is first copied.
    /// </summary>
    public static Level Build(LevelFile file, TemplateLibrary templates, LevelItemKinds kinds, bool deferBuild = false)
    {
        var track = new LevelItem
        {
            Index = -1,
            Template = TrackTemplate,
            Values = new Dictionary<string, JsonElement> { ["length"] = Number(file.TrackLength) },
        };
        // Check everything first, so a bad file leaves no half-built template behind.
        var placed = new List<(LevelItem Item, SceneObject Template, LevelItemKind? Kind, LevelItemValues Values)>();
        foreach (var item in file.Items.Prepend(track).Append(file.LevelEnd))
        {
            var template = Resolve(item, templates, file.FileName);
            // The finish line is what turns a run into its level end; without one the gun would run on forever.
            if (item.Index == 0 && template.GetComponentInChildren<FinishLine>(includeInactive: true) == null)
                throw new LevelFileException($"{file.FileName}: levelEnd: field 'template': \"{item.Template}\" has no finish line, so a run could never end.");
            kinds.TryGet(item.Template, out var kind);
            placed.Add((item, template, kind, CheckValues(item, kind, file.FileName)));
        }

        var root = SceneObject.CreateTemplate(Path.GetFileNameWithoutExtension(file.FileName));
        var level = root.AddComponent<Level>();
        level.spawnPosition = Vector3.Zero;
        level.isBonusLevel = file.Bonus;
        if (deferBuild) root.DeferBuild(() => Place(level, placed, file.TrackLength));
        else Place(level, placed, file.TrackLength);
        return level;
    }

    private static void Place(Level level, List<(LevelItem Item, SceneObject Template, LevelItemKind? Kind, LevelItemValues Values)> placed, float trackLength)
    {
        var world = World.Current;
        var root = level.SceneObject;
        foreach (var (item, template, kind, values) in placed)
        {
            bool isEnd = item.Index == 0;
            // The level end is a template of its own: the layout places it when it starts.
            var copy = isEnd
                ? world.InstantiateTemplate(template)
                : world.InstantiateTemplate(template, root.Transform, item.Position, MathX.Euler(item.Rotation));
            kind?.Apply?.Invoke(copy, values);
            if (isEnd)
            {
                // Copied at every start of the layout and destroyed with it: made of the last copy's parts.
                copy.ReuseCopies();
                level.levelEndPrefab = copy;
            }
        }

        var endSpawn = SceneObject.CreateChild("LevelEndSpawn", root.Transform).Transform;
        endSpawn.LocalPosition = new Vector3(0f, 0f, -trackLength);
        level.levelEndSpawnPosition = endSpawn;
    }

    private static SceneObject Resolve(LevelItem item, TemplateLibrary templates, string file)
    {
        if (templates.TryGet(item.Template, out var template)) return template;
        string where = item.Index switch { -1 => "track", 0 => "levelEnd", _ => $"item {item.Index}" };
        throw new LevelFileException($"{file}: {where}: field 'template': no template named \"{item.Template}\".");
    }

    private static LevelItemValues CheckValues(LevelItem item, LevelItemKind? kind, string file)
    {
        string label = item.Index == -1 ? "field 'trackLength'" : item.Label;
        var specs = kind?.Values ?? Array.Empty<LevelValueSpec>();
        foreach (var name in item.Values.Keys)
        {
            if (specs.Any(s => s.Name == name)) continue;
            string takes = specs.Count == 0 ? "it takes no values" : "it takes: " + string.Join(", ", specs.Select(s => s.Name));
            throw new LevelFileException($"{file}: {label}: field '{name}' is not a value of {item.Template} ({takes}).");
        }

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var spec in specs)
        {
            if (!item.Values.TryGetValue(spec.Name, out var element))
            {
                if (spec.Required) throw new LevelFileException($"{file}: {label}: field '{spec.Name}' is missing.");
                values[spec.Name] = spec.Default!;
                continue;
            }
            values[spec.Name] = ReadValue(element, spec, file, label);
        }
        return new LevelItemValues(values);
    }

    private static object ReadValue(JsonElement element, LevelValueSpec spec, string file, string label)
    {
        switch (spec.Kind)
        {
            case LevelValueKind.Number:
            {
                double v = ReadNumber(element, file, label + ": ", spec.Name);
                CheckRange(v, spec.Min, spec.Max, file, label + ": ", spec.Name);
                return ToFloat(v, element, file, label + ": ", spec.Name);
            }
            case LevelValueKind.Integer:
            {
                double v = ReadNumber(element, file, label + ": ", spec.Name);
                if (Math.Floor(v) != v) throw new LevelFileException($"{file}: {label}: field '{spec.Name}' must be a whole number, not {Num(v)}.");
                CheckRange(v, spec.Min, spec.Max, file, label + ": ", spec.Name);
                return (int)v;
            }
            case LevelValueKind.Bool:
                return ReadBool(element, file, label + ": ", spec.Name);
            default:
            {
                if (element.ValueKind != JsonValueKind.String) throw new LevelFileException($"{file}: {label}: field '{spec.Name}' must be a text.");
                string s = element.GetString()!;
                if (spec.Choices != null && !spec.Choices.Contains(s))
                    throw new LevelFileException($"{file}: {label}: field '{spec.Name}': \"{s}\" is not one of {string.Join(", ", spec.Choices)}.");
                return s;
            }
        }
    }

    private static void CheckFields(JsonElement element, string[] allowed, string file, string where)
    {
        foreach (var prop in element.EnumerateObject())
            if (!allowed.Contains(prop.Name))
                throw new LevelFileException($"{file}: {where}field '{prop.Name}' is not a field of a layout {(where.Length == 0 ? "" : "item ")}(expected: {string.Join(", ", allowed)}).");
    }

    private static double ReadNumber(JsonElement e, string file, string where, string field)
    {
        if (e.ValueKind != JsonValueKind.Number) throw new LevelFileException($"{file}: {where}field '{field}' must be a number.");
        if (!e.TryGetDouble(out double v) || !double.IsFinite(v))
            throw new LevelFileException($"{file}: {where}field '{field}': {e.GetRawText()} is not a finite number.");
        return v;
    }

    // A number the double holds can still be past the float the game keeps it in.
    private static float ToFloat(double v, JsonElement e, string file, string where, string field)
    {
        float f = (float)v;
        if (!float.IsFinite(f)) throw new LevelFileException($"{file}: {where}field '{field}': {e.GetRawText()} is not a finite number.");
        return f;
    }

    private static bool ReadBool(JsonElement e, string file, string where, string field) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new LevelFileException($"{file}: {where}field '{field}' must be true or false."),
    };

    private static void CheckRange(double v, double min, double max, string file, string where, string field)
    {
        if (v < min || v > max)
            throw new LevelFileException($"{file}: {where}field '{field}': {Num(v)} is out of range [{Num(min)}, {Num(max)}].");
    }

    private static void CheckAxis(float v, float min, float max, string file, string label, string field, char axis)
    {
        if (v < min || v > max)
            throw new LevelFileException($"{file}: {label}: field '{field}': {axis} = {Num(v)} is out of range [{Num(min)}, {Num(max)}].");
    }

    private static Vector3 ReadVector(JsonElement e, string file, string label, string field)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 3)
            throw new LevelFileException($"{file}: {label}: field '{field}' must be a list of three numbers [x, y, z].");
        var n = new float[3];
        int i = 0;
        foreach (var c in e.EnumerateArray()) n[i++] = ToFloat(ReadNumber(c, file, label + ": ", field), c, file, label + ": ", field);
        return new Vector3(n[0], n[1], n[2]);
    }

    // A JSON number element without the serializer, whose first use alone cost milliseconds at boot.
    private static JsonElement Number(float v)
    {
        using var doc = JsonDocument.Parse(v.ToString("R", CultureInfo.InvariantCulture));
        return doc.RootElement.Clone();
    }

    private static string Num(double v) => double.IsInfinity(v) ? (v > 0 ? "inf" : "-inf") : v.ToString("0.######", CultureInfo.InvariantCulture);
}
