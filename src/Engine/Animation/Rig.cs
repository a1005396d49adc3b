namespace Morwick.Engine;

/// <summary>A set of clips by state name, shared by everything whose parts carry the same names.</summary>
public sealed record Rig(Dictionary<string, Clip> Clips)
{
    /// <summary>Under this scale a part is drawn small enough to read its page's mip levels.</summary>
    private const float ShrunkScale = 2f / 3;

    /// <summary>Whether a clip scales a part down far enough to read its page's mip levels, as a butterfly's wings beat.</summary>
    public bool Shrinks()
    {
        foreach (var clip in Clips.Values)
        {
            foreach (var track in clip.Tracks)
            {
                if (track.Property is not (PoseProperty.Scale or PoseProperty.ScaleX or PoseProperty.ScaleY))
                    continue;
                foreach (var key in track.Keys)
                {
                    if (MathF.Abs(key.Value) < ShrunkScale)
                        return true;
                }
            }
        }

        return false;
    }
}

/// <summary>One animation state. When it ends it loops, goes on to <paramref name="Next"/>, or holds its last pose.</summary>
public sealed record Clip(float Length, bool Loop, string? Next, Track[] Tracks, ClipEvent[] Events);

/// <summary>The course of one property of one part; the part "root" is the whole.</summary>
public sealed record Track(string Part, PoseProperty Property, Keyframe[] Keys);

/// <summary>A named moment of a clip. A clip lists them in order of time.</summary>
public sealed record ClipEvent(float Time, string Name);
