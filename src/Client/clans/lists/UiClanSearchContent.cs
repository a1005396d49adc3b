namespace Morwick;

/// <summary>What the clan tab offers a player without a clan.</summary>
public sealed class UiClanSearchContent : UiContent
{
    protected override Element Layout() => new();
}
