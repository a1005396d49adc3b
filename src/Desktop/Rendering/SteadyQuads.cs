using System.Runtime.CompilerServices;

namespace Morwick.Desktop;

/// <summary>
/// Holds a quad where it was painted in the last frame while it has moved less than <see cref="Tolerance"/> of a pixel from there, and
/// passes the frame's quads on. A figure that breathes slowly moves its parts a tenth of a pixel a frame, which has the cells under it
/// painted again in every frame for a difference that nobody sees; held, they are painted again a few times a second, each step a
/// fraction of a pixel. A quad is known again by its texture, clip, texture coordinates and colours; one that changed any of them, or
/// that the last frame didn't paint, is passed on as it is. All of a quad is held or none of it, so that it keeps its shape: the pieces
/// that the changed parts of the screen cut from it must be textured as the whole would be.
/// </summary>
public sealed class SteadyQuads<TTexture>(IQuadSink<TTexture> next) : IQuadSink<TTexture> where TTexture : class
{
    /// <summary>How far, in pixels, a corner may have moved from where it was painted before the quad is painted again.</summary>
    public const float Tolerance = 0.25f;

    private Table painted = new();
    private Table lastPainted = new();

    /// <summary>Starts a frame: what the last one painted is what this one's quads are held to.</summary>
    public void Begin() => (painted, lastPainted) = (lastPainted.Cleared(), painted);

    /// <summary>Starts the frame over, as when its quads are passed on again from the first.</summary>
    public void Restart() => painted.Cleared();

    public void Add(TTexture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        // Quads alike in all but their place, such as the same part of twenty allies, are known again by their order in the frame.
        var key = painted.Occurrence(Key(texture, clip, a, b, c, d));
        ref var last = ref lastPainted.Find(key);
        var (pa, pb, pc, pd) = (a.Position, b.Position, c.Position, d.Position);
        if (!Unsafe.IsNullRef(ref last) && IsNear(last.A, pa) && IsNear(last.B, pb) && IsNear(last.C, pc) && IsNear(last.D, pd))
            (pa, pb, pc, pd) = (last.A, last.B, last.C, last.D);
        painted.Add(key, pa, pb, pc, pd);
        next.Add(texture, clip, a with { Position = pa }, b with { Position = pb }, c with { Position = pc }, d with { Position = pd });
    }

    private static bool IsNear(Vector2 painted, Vector2 now)
    {
        var off = Vector2.Abs(now - painted);
        return off.X < Tolerance && off.Y < Tolerance;
    }

    private static ulong Key(TTexture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var key = Mix((ulong)RuntimeHelpers.GetHashCode(texture), Bits(clip.Position));
        key = Mix(Mix(key, Bits(clip.Size)), Bits(a.Uv));
        key = Mix(Mix(key, Bits(b.Uv)), Bits(c.Uv));
        key = Mix(Mix(key, Bits(d.Uv)), (ulong)a.Color << 32 | b.Color);
        return Mix(key, (ulong)c.Color << 32 | d.Color);
    }

    private static ulong Bits(Vector2 value) =>
        (ulong)BitConverter.SingleToUInt32Bits(value.X) << 32 | BitConverter.SingleToUInt32Bits(value.Y);

    private static ulong Mix(ulong key, ulong value) => ulong.RotateLeft((key ^ value) * 0x9E3779B97F4A7C15, 29);

    /// <summary>Where a frame painted its quads, by key; reuses its room, and clears only the slots that it used.</summary>
    private sealed class Table
    {
        private Slot[] slots = new Slot[1 << 13];
        private int[] used = new int[1 << 12];
        private int count;

        public Table Cleared()
        {
            for (var i = 0; i < count; i++)
                slots[used[i]] = default;
            count = 0;
            return this;
        }

        /// <summary>The key of a quad's first alike in the frame, or of the next one after it.</summary>
        public ulong Occurrence(ulong key)
        {
            ref var first = ref Find(key);
            return Unsafe.IsNullRef(ref first) ? key : Mix(key, (ulong)++first.Later);
        }

        public ref Slot Find(ulong key)
        {
            var mask = slots.Length - 1;
            for (var slot = Place(key, mask); slots[slot].Key != 0; slot = (slot + 1) & mask)
            {
                if (slots[slot].Key == Nonzero(key))
                    return ref slots[slot];
            }

            return ref Unsafe.NullRef<Slot>();
        }

        /// <summary>Records where a quad was painted.</summary>
        public void Add(ulong key, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
            Add(new Slot { Key = Nonzero(key), A = a, B = b, C = c, D = d });

        private void Add(in Slot entry)
        {
            if (2 * (count + 1) > slots.Length)
                Grow();

            var mask = slots.Length - 1;
            var slot = Place(entry.Key, mask);
            for (; slots[slot].Key != 0; slot = (slot + 1) & mask)
            {
                if (slots[slot].Key == entry.Key)
                    return;
            }

            slots[slot] = entry;
            used[count++] = slot;
        }

        // Nought marks an empty slot.
        private static ulong Nonzero(ulong key) => key == 0 ? 1 : key;

        private static int Place(ulong key, int mask) => (int)(Nonzero(key) >> 40) & mask;

        private void Grow()
        {
            var old = slots;
            (slots, used, count) = (new Slot[2 * old.Length], new int[old.Length], 0);
            foreach (var slot in old)
            {
                if (slot.Key != 0)
                    Add(slot);
            }
        }
    }

    private struct Slot
    {
        public ulong Key;
        public Vector2 A;
        public Vector2 B;
        public Vector2 C;
        public Vector2 D;

        /// <summary>How many alike came after the first.</summary>
        public int Later;
    }
}
