namespace Game.Tests.Loop;

/// <summary>
/// Tests that weigh the whole process's memory: they run alone, after the others, since a test
/// running beside them would count into their figures.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessMemory
{
    public const string Name = "Process memory";
}
