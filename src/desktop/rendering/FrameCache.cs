/*
 * Makes a value on first request and stamps it with the frame number at each use; EndFrame
 * advances that number and disposes what has gone unused too long.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Milvet.Desktop.Rendering;

/// <summary>Keeps what is costly to make for as long as it is drawn, and frees it some frames after.</summary>
sealed class FrameCache<TKey, TValue>(Func<TKey, TValue> make, int keptFrames = 120) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, long UsedAt)> entries = [];
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            if (Unsafe.IsNullRef(ref entry))
                return (entries[key] = (make(key), frame)).Item1;
            entry.UsedAt = frame;
            return entry.Value;
        }
    }

    /// <summary>
    /// With keptFrames at 2, a value last used in frame 5 survives the end of frame 6 (limit 5) and
    /// goes at the end of frame 7 (limit 6).
    /// </summary>
    public void EndFrame() => FreeUsedBefore(++frame - keptFrames);

    public void Dispose() => FreeUsedBefore(long.MaxValue);

    void FreeUsedBefore(long limit)
    {
        // Dictionary allows Remove during its own enumeration.
        foreach (var (key, entry) in entries)
        {
            if (entry.UsedAt < limit && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
