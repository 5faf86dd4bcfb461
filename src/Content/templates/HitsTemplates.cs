using Content.Levels;

namespace Content.Templates;

/// <summary>The enemies, props and hit effects, with the values layouts may set on them.</summary>
public static class HitsTemplates
{
    public static void Register(TemplateLibrary library, LevelItemKinds kinds)
    {
        var effects = new EffectTemplates();
        effects.Register(library);
        EnemyTemplates.Register(library, kinds);
        PropTemplates.Register(library, kinds, effects);
    }
}
