namespace Morwick.Engine;

/// <summary>A set of clips by state name, shared by everything whose parts carry the same names.</summary>
public sealed record Rig(Dictionary<string, Clip> Clips);

/// <summary>One animation state. When it ends it loops, goes on to <paramref name="Next"/>, or holds its last pose.</summary>
public sealed record Clip(float Length, bool Loop, string? Next, Track[] Tracks, ClipEvent[] Events);

/// <summary>The course of one property of one part; the part "root" is the whole.</summary>
public sealed record Track(string Part, PoseProperty Property, Keyframe[] Keys);

/// <summary>A named moment of a clip. A clip lists them in order of time.</summary>
public sealed record ClipEvent(float Time, string Name);
