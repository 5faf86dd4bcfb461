namespace Content.Templates;

/// <summary>
/// The templates of one game scene by name, so level layouts and builders can find them.
/// Templates are scene objects in no scene; they never run and serve only to be copied.
/// </summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, SceneObject> _templates = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _templates.Keys;

    public void Add(string name, SceneObject template)
    {
        if (!template.IsTemplate) throw new ArgumentException($"{name} is not a template object.", nameof(template));
        if (!_templates.TryAdd(name, template)) throw new ArgumentException($"A template named {name} exists already.", nameof(name));
    }

    public bool TryGet(string name, out SceneObject template) => _templates.TryGetValue(name, out template!);

    public SceneObject Get(string name) =>
        _templates.TryGetValue(name, out var t) ? t : throw new KeyNotFoundException($"No template named \"{name}\".");

    public bool Contains(string name) => _templates.ContainsKey(name);
}
