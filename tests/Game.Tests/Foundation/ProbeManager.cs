/*
 * Minimal manager for ManagerBaseTests that records the build index of each scene load reported to
 * it.
 */
using Engine;
using Managers;

namespace Game.Tests.Foundation;

public enum ProbeState { First, Second }

public sealed class ProbeManager : ManagerBase<ProbeManager, ProbeState>
{
    public readonly List<int> loadedBuildIndices = new();

    protected override void OnSceneLoaded(Scene scene, LoadSceneMode mode) => loadedBuildIndices.Add(scene.BuildIndex);
}
