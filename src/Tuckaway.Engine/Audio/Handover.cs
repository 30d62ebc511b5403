using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Engine.Audio;

/// <summary>Passes items in order from one thread to one other, without a lock, in a ring of fixed size.</summary>
/// <remarks>Only one thread adds and only one takes, so each count has a single writer and is enough to publish a slot.</remarks>
internal sealed class Handover<T>(int capacity)
    where T : class
{
    private readonly T?[] slots = new T?[capacity];
    private long added;
    private long taken;

    /// <summary>False, and nothing added, when the ring is full.</summary>
    public bool TryAdd(T item)
    {
        var next = added;
        if (next - Volatile.Read(ref taken) == slots.Length)
        {
            return false;
        }

        slots[next % slots.Length] = item;
        Volatile.Write(ref added, next + 1);
        return true;
    }

    public bool TryTake([NotNullWhen(true)] out T? item)
    {
        var next = taken;
        if (next == Volatile.Read(ref added))
        {
            item = null;
            return false;
        }

        var slot = (int)(next % slots.Length);
        item = slots[slot]!;
        slots[slot] = null;
        Volatile.Write(ref taken, next + 1);
        return true;
    }
}
