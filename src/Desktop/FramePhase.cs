namespace Morwick.Desktop;

/// <summary>The parts of one turn of the window's loop, in order.</summary>
public enum FramePhase
{
    /// <summary>The frame cap.</summary>
    Waiting,

    /// <summary>Input, the game's update, layout and the draw list.</summary>
    Updating,

    /// <summary>Batching, drawing and presenting.</summary>
    Rendering,
}
