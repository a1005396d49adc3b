namespace Morwick.Engine;

/// <summary>
/// Plays the clips of a rig on named poses and calls the handlers of their events. Clips carry rules of the game,
/// so an animator steps whether or not anything is drawn.
/// </summary>
public sealed class Animator : Component
{
    public const string RootPart = "root";

    private readonly Rig? rig;
    private readonly Func<string, Pose?> findPose;
    private readonly Dictionary<string, Action> handlers = [];
    private readonly Dictionary<string, Pose?[]> posesByState = [];
    private Clip? clip;
    private Pose?[] poses = [];
    private float time;
    private int nextEvent;
    private int plays;

    /// <summary>
    /// Moves the parent it is added to, as the part "root", and that parent's descendants by their names. The parts are looked up
    /// when it wakes, so that the first play of a clip allocates nothing; a clip with parts not yet there is looked up when played.
    /// </summary>
    public Animator(string rigName)
    {
        rig = Resources.Rig(rigName);
        findPose = part => ((part == RootPart ? Parent : Parent?.Find(part)) as Visual)?.Pose;
    }

    /// <summary>
    /// For a figure, whose parts are all there from the start: their poses are found here for every clip, so that no clip's first play
    /// allocates, which it would otherwise do in a frame that may change nothing else.
    /// </summary>
    internal Animator(Rig? rig, Func<string, Pose?> findPose)
    {
        (this.rig, this.findPose) = (rig, findPose);
        foreach (var (state, clip) in rig?.Clips ?? [])
            posesByState[state] = FindPoses(clip);
    }

    public string? State { get; private set; }

    /// <summary>False once a clip has ended and holds its last pose, and after <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores the time scale, as windows do.</summary>
    public bool IsRealTime { get; set; }

    public bool Has(string state) => rig?.Clips.ContainsKey(state) == true;

    /// <inheritdoc cref="Rig.Shrinks"/>
    public bool Shrinks() => rig?.Shrinks() == true;

    /// <summary>Sets the one handler of a clip event. An event without a handler passes silently.</summary>
    public Animator On(string eventName, Action handler)
    {
        handlers[eventName] = handler;
        return this;
    }

    /// <summary>Starts a state and applies its first pose at once. Events before <paramref name="from"/> are skipped.</summary>
    public void Play(string state, float from = 0)
    {
        if (rig is null || !rig.Clips.TryGetValue(state, out var started))
        {
            Log.Missing($"clip \"{state}\" of \"{Path}\"");
            return;
        }

        Stop();
        if (!posesByState.TryGetValue(state, out poses!))
            posesByState[state] = poses = FindPoses(started);
        (State, clip, time, nextEvent, IsPlaying) = (state, started, from, 0, true);
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time < from)
            nextEvent++;
        ApplyPose();
    }

    /// <summary>Ends the clip without its remaining events and puts everything back at rest.</summary>
    public void Stop()
    {
        foreach (var pose in poses)
            pose?.Reset();
        IsPlaying = false;
        plays++;
    }

    protected override void Awake()
    {
        foreach (var (state, clip) in rig?.Clips ?? [])
        {
            if (!posesByState.ContainsKey(state) && FindPoses(clip) is var found && Array.TrueForAll(found, pose => pose is not null))
                posesByState[state] = found;
        }
    }

    protected override void Update()
    {
        if (!IsPlaying || clip is not { } playing)
            return;

        time += (IsRealTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        var excess = time - playing.Length;
        var play = plays;
        ApplyPose();
        while (nextEvent < playing.Events.Length && (excess >= 0 || playing.Events[nextEvent].Time <= time))
        {
            handlers.GetValueOrDefault(playing.Events[nextEvent++].Name)?.Invoke();
            if (plays != play)
            {
                // A clip chained on by the last event inherits the excess, so a cycle keeps its length at any frame rate.
                time += Math.Max(excess, 0);
                return;
            }
        }

        if (excess < 0)
            return;
        if (playing.Loop)
            (time, nextEvent) = (excess % playing.Length, 0);
        else if (playing.Next is null)
            IsPlaying = false;
        else
            Play(playing.Next);
    }

    private Pose?[] FindPoses(Clip of)
    {
        // A loop, as a lambda here would allocate with every lookup.
        var found = new Pose?[of.Tracks.Length];
        for (var i = 0; i < found.Length; i++)
            found[i] = findPose(of.Tracks[i].Part);
        return found;
    }

    private void ApplyPose()
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i]?.Set(clip!.Tracks[i].Property, Curve.Evaluate(clip.Tracks[i].Keys, time));
    }
}
