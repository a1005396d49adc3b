namespace Morwick;

/// <summary>What one hand-out gave a supporter, on top of the points that it held.</summary>
public readonly record struct GainPointShare(int SupporterId, int OldPoints, int NewPoints);
