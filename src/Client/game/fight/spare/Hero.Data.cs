/*
 * Replaces the data from which Show takes the skin ids.
 */
namespace Morwick;

public sealed partial class Hero
{
    public void SetHeroData(HeroData data) => heroData = data;
}
