namespace Morwick.Engine;

/// <summary>How a button looks. Its plates are sprites of the resources; without any, its children are all that shows.</summary>
public sealed record ButtonStyle(string? Plate, string? DisabledPlate, TextStyle Text, Edges Padding = default, float MinHeight = 0)
{
    /// <summary>Multiplies its label and icons while it is disabled.</summary>
    public Color DisabledTint { get; init; } = new(0.7f, 0.67f, 0.82f);
}
