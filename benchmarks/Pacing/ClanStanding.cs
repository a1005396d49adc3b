namespace Morwick.Benchmarks;

/// <summary>What the clan has at the end of play: its clan points by where they came from, and the events that its player joined.</summary>
internal sealed record ClanStanding(
    Dictionary<E_DonationType, long> ClanPoints, int Level, int SkillLevels, int Held, int Won, int EventsJoined, int PrizesTaken);
