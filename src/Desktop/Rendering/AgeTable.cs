namespace Morwick.Desktop;

/// <summary>
/// For each quad of a frame, by its digest, for how many frames before it was painted alike, and where the first of them was painted.
/// Reuses its room; a slot holds all of it, so that a look-up reads one place.
/// </summary>
internal sealed class AgeTable
{
    // Room for a busy frame's quads at half of the slots.
    private Slot[] slots = new Slot[1 << 13];
    private int count;

    public void Clear()
    {
        Array.Clear(slots);
        count = 0;
    }

    /// <summary>Gives -1 for a quad that the frame didn't paint, else its age and the place of the first such in the frame.</summary>
    public int AgeOf(ulong digest, out int at)
    {
        var mask = slots.Length - 1;
        for (var slot = Place(digest, mask); slots[slot].Key != 0; slot = (slot + 1) & mask)
        {
            if (slots[slot].Key == Key(digest))
            {
                at = slots[slot].At;
                return slots[slot].Age;
            }
        }

        at = -1;
        return -1;
    }

    /// <summary>Records the frame's quad at that place with its age, unless one alike came before it.</summary>
    public void Add(ulong digest, int age, int at)
    {
        if (2 * (count + 1) > slots.Length)
            Grow();

        var mask = slots.Length - 1;
        var slot = Place(digest, mask);
        for (; slots[slot].Key != 0; slot = (slot + 1) & mask)
        {
            if (slots[slot].Key == Key(digest))
                return;
        }

        slots[slot] = new Slot(Key(digest), age, at);
        count++;
    }

    // Nought marks an empty slot.
    private static ulong Key(ulong digest) => digest == 0 ? 1 : digest;

    private static int Place(ulong digest, int mask) => (int)(Key(digest) >> 40) & mask;

    private void Grow()
    {
        var old = slots;
        (slots, count) = (new Slot[2 * old.Length], 0);
        foreach (var slot in old)
        {
            if (slot.Key != 0)
                Add(slot.Key, slot.Age, slot.At);
        }
    }

    private readonly record struct Slot(ulong Key, int Age, int At);
}
