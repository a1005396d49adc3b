/*
 * Gives the atlas page of a key's picture, or null when GetSprite finds none.
 */
using System.Globalization;

namespace Morwick;

public sealed partial class Localization
{
    public static AtlasPage? GetTexture(string key) => GetSprite(key)?.Page;
}
