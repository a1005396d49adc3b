/*
 * Reads each rig file into a set of named clips, beginning with the clips of the rig it extends
 * and laying its own over them. ReadAll runs ReadClips on every file under Problems.Guard, so the
 * exceptions thrown while parsing become problems of that file, and the other rigs are still read.
 * ReadClips climbs the chain of parents by recursion, and leaves single clips and tracks to
 * ReadClip and ReadTrack.
 */
using System.Text.Json.Nodes;

namespace Morwick.ContentBuilder;

/// <summary>Reads the rig files and resolves what they extend.</summary>
public sealed class RigLibrary(string directory, Problems problems)
{
    public Dictionary<string, Rig> ReadAll()
    {
        var rigs = new Dictionary<string, Rig>();
        foreach (var file in Files.Find(directory, "*.json"))
        {
            if (problems.Guard(file, () => ReadClips(file, [])) is not { } clips)
                continue;

            // Checked on the merged clips, so that a clip may go on to an inherited one, and an
            // inherited clip to one that the child adds.
            foreach (var (name, clip) in clips.Where(pair => pair.Value.Next is { } next && !clips.ContainsKey(next)))
                problems.Add(file, $"clip '{name}' goes on to the unknown clip '{clip.Next}'");

            rigs[Path.GetFileNameWithoutExtension(file)] = new Rig(clips);
        }

        return rigs;
    }

    private static Clip ReadClip(string name, JsonNode clip)
    {
        var length = (float?)clip["length"] ?? 0;
        if (length <= 0)
            throw new InvalidDataException($"clip '{name}' needs a length");

        var tracks = (clip["tracks"]?.AsObject() ?? []).Select(track => ReadTrack(name, track.Key, track.Value!.AsArray()));
        var events = (clip["events"]?.AsArray() ?? []).Select(pair => new ClipEvent((float)pair![0]!, (string)pair[1]!)).ToList();
        if (events.Find(moment => moment.Time < 0 || moment.Time > length) is { } outside)
            throw new InvalidDataException($"event '{outside.Name}' lies outside clip '{name}'");

        return new Clip(length, (bool?)clip["loop"] ?? false, (string?)clip["next"], [.. tracks], [.. events.OrderBy(e => e.Time)]);
    }

    private static Track ReadTrack(string clip, string name, JsonArray list)
    {
        // A track is named part.property, with exactly one dot; the case of the property doesn't
        // matter.
        if (name.Split('.') is not [var part, var word] || !Enum.TryParse<PoseProperty>(word, ignoreCase: true, out var property))
            throw new InvalidDataException($"track '{name}' of clip '{clip}' names no property");

        // A key is [time, value] or [time, value, ease], and eases smoothly if it doesn't say.
        var keys = list.Select(key => new Keyframe(
            (float)key![0]!,
            (float)key[1]!,
            key.AsArray().Count > 2 ? Enum.Parse<Ease>((string)key[2]!, ignoreCase: true) : Ease.Smooth)).ToArray();
        // Equal times pass: keys at 0, 0.5 and 0.5 are in order, while 0, 0.5 and 0.4 are not.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new InvalidDataException($"track '{name}' of clip '{clip}' needs keys in order of time");

        return new Track(part, property, keys);
    }

    private Dictionary<string, Clip> ReadClips(string file, HashSet<string> visited)
    {
        var rig = JsonNode.Parse(File.ReadAllText(file))!;
        var clips = new Dictionary<string, Clip>();
        if ((string?)rig["extends"] is { } parent)
        {
            var parentFile = Path.Combine(directory, parent + ".json");
            // A parent met twice means a circle. If a extends b and b extends a, the set gains b,
            // then a, and the second b is refused, which ends the recursion.
            if (!File.Exists(parentFile) || !visited.Add(parent))
                throw new InvalidDataException($"extends '{parent}', which leads to no rig");

            clips = ReadClips(parentFile, visited);
        }

        // A clip of the same name replaces the inherited one whole; their tracks and events aren't
        // merged.
        foreach (var (name, clip) in rig["clips"]?.AsObject() ?? [])
            clips[name] = ReadClip(name, clip!);

        return clips;
    }
}
