using System.Collections.Concurrent;

namespace Engine.UI;

/// <summary>
/// Paints the painted sprites (<see cref="Sprite.Painted"/>) on one low-priority worker thread, in
/// the order they were made, so that by the time a screen first shows a picture it is usually
/// ready. A picture shown before the worker reached it is painted by its reader at once.
/// </summary>
internal static class SpritePaintQueue
{
    private static readonly ConcurrentQueue<Sprite> Queue = new();
    private static int _working;

    public static void Add(Sprite sprite)
    {
        Queue.Enqueue(sprite);
        if (Interlocked.CompareExchange(ref _working, 1, 0) == 0)
            new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Sprite painter" }.Start();
    }

    private static void Work()
    {
        while (true)
        {
            while (Queue.TryDequeue(out var sprite))
            {
                try { sprite.Paint(); }
                catch (Exception) { } // the reader meets the same fault when it asks for the pixels
            }
            Volatile.Write(ref _working, 0);
            // A sprite added after the queue ran dry and before the flag fell needs a worker too.
            if (Queue.IsEmpty || Interlocked.CompareExchange(ref _working, 1, 0) != 0) return;
        }
    }
}
