using System.Diagnostics.Tracing;

namespace GameBench;

/// <summary>
/// Counts the runtime's allocation ticks (one about every 100 KB allocated, naming the type that
/// crossed the mark) while <see cref="On"/>: a breakdown of where the bytes go, without a tracer.
/// The runtime delivers the ticks a little late, so a window of a few milliseconds is blurred at its edges.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    public readonly Dictionary<string, long> Samples = new();
    public volatile bool On;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!On || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
        int at = e.PayloadNames?.IndexOf("TypeName") ?? -1;
        if (at < 0 || e.Payload?[at] is not string type) return;
        lock (Samples) Samples[type] = Samples.GetValueOrDefault(type) + 1;
    }
}
