/*
 * Chains the default language into its index, which is 0 because "RU" stands first in LANGUAGES.
 */
using static Morwick.AudioManager;

namespace Morwick;

public static partial class GameSettings
{
    public static int GetDefaultLanguageIndex(string systemLanguage) => GetLanguaneIndex(GetDefaultLanguage(systemLanguage));
}
