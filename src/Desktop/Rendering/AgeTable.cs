namespace Morwick.Desktop;

/// <summary>For each quad of a frame, by its digest, for how many frames before it was painted alike. Reuses its room.</summary>
internal sealed class AgeTable
{
    private ulong[] keys = new ulong[1 << 14];
    private int[] values = new int[1 << 14];
    private int count;

    public void Clear()
    {
        Array.Clear(keys);
        count = 0;
    }

    /// <summary>Gives -1 for a quad that the frame didn't paint.</summary>
    public int AgeOf(ulong digest)
    {
        var mask = keys.Length - 1;
        for (var slot = Slot(digest, mask); keys[slot] != 0; slot = (slot + 1) & mask)
        {
            if (keys[slot] == Key(digest))
                return values[slot];
        }

        return -1;
    }

    /// <summary>Records a quad one frame older than it was in the frame before, and gives its age.</summary>
    public int Add(ulong digest, int lastAge)
    {
        if (2 * (count + 1) > keys.Length)
            Grow();

        var mask = keys.Length - 1;
        var slot = Slot(digest, mask);
        for (; keys[slot] != 0; slot = (slot + 1) & mask)
        {
            if (keys[slot] == Key(digest))
                return values[slot];
        }

        (keys[slot], values[slot]) = (Key(digest), lastAge + 1);
        count++;
        return lastAge + 1;
    }

    // Nought marks an empty slot.
    private static ulong Key(ulong digest) => digest == 0 ? 1 : digest;

    private static int Slot(ulong digest, int mask) => (int)(Key(digest) >> 40) & mask;

    private void Grow()
    {
        var (oldKeys, oldValues) = (keys, values);
        (keys, values, count) = (new ulong[2 * oldKeys.Length], new int[2 * oldKeys.Length], 0);
        for (var i = 0; i < oldKeys.Length; i++)
        {
            if (oldKeys[i] != 0)
                Add(oldKeys[i], oldValues[i] - 1);
        }
    }
}
