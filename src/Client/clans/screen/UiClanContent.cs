namespace Morwick;

/// <summary>The member's clan screen.</summary>
public sealed class UiClanContent : UiContent
{
    protected override Element Layout() => new();
}
