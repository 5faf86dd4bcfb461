/*
 * Collects references to the world, its scene, save store and tweens on waking, and to an endless
 * routine on start, filling only fields that are still null.
 */
using System.Collections;
using Engine.Saving;
using Engine.Tweening;

namespace Engine.Tests.Core;

/// <summary>A behaviour that keeps references to the engine's running parts, as game code does.</summary>
internal sealed class Handles : Behaviour
{
    public World? World;
    public Scene? Scene;
    public SaveStore? Store;
    public TweenRunner? Tweens;
    public object? Boxed;
    public Routine? Blink;

    protected override void Awake()
    {
        World ??= World.Current;
        Scene ??= SceneObject.Scene;
        Store ??= World.Save;
        Tweens ??= World.Tweens;
        // The same world again, but behind a field whose declared type does not reveal it.
        Boxed ??= World;
    }

    protected override void Start() => Blink ??= StartRoutine(Forever());

    private static IEnumerator Forever()
    {
        while (true) yield return null;
    }
}
