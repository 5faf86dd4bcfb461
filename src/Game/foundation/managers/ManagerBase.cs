using Vantrel.Core;

namespace Managers;

/// <summary>A scene singleton with an enum state, a state-change event and a scene-loaded hook.</summary>
public abstract class ManagerBase<T, StateType> : Singleton<T>
    where T : ManagerBase<T, StateType>, new()
    where StateType : struct, Enum
{
    public StateType state { get; protected set; }

    public event ManagerBase.OnStateChangeHandler? OnStateChange;

    // The world we subscribed to, so the handler leaves the same one it joined.
    private World? _sceneLoadedSource;

    /// <summary>Called after every scene load while this manager is enabled.</summary>
    protected virtual void OnSceneLoaded(Scene scene, LoadSceneMode mode) { }

    /// <summary>Sets the state and always raises <see cref="OnStateChange"/>, even for the same state.</summary>
    public virtual void SetState(StateType newState)
    {
        state = newState;
        OnStateChange?.Invoke();
    }

    /// <summary>Joins the scene-loaded notification; a manager that overrides this calls the base.</summary>
    protected override void OnEnable()
    {
        _sceneLoadedSource = World.Current;
        _sceneLoadedSource.SceneLoaded += HandleSceneLoaded;
    }

    /// <summary>Leaves the scene-loaded notification; a manager that overrides this calls the base.</summary>
    protected override void OnDisable()
    {
        if (_sceneLoadedSource != null) _sceneLoadedSource.SceneLoaded -= HandleSceneLoaded;
        _sceneLoadedSource = null;
    }

    private void HandleSceneLoaded(Scene scene, LoadSceneMode mode) => OnSceneLoaded(scene, mode);
}
