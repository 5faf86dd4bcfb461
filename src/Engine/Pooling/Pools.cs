namespace Engine.Pooling;

/// <summary>Named object pools (placeholder until the pooling module lands).</summary>
public sealed class Pools
{
}
