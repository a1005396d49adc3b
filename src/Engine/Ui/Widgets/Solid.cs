namespace Morwick.Engine;

/// <summary>A box of plain colour.</summary>
public class Solid(Color color) : Element
{
    public Color Color { get; set; } = color;

    protected override void Draw(DrawList list, in DrawState state) => list.Fill(state, LocalBox, Color);
}
