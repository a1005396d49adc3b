namespace Morwick;

/// <summary>A set of skins, with its bonuses for three, four and five worn pieces.</summary>
public sealed class SkinSet(int id, Response.Effect[] effects)
{
    public int Id { get; } = id;

    public Effect[] Effects { get; } = Array.ConvertAll(effects, Skin.ReadEffect);
}
