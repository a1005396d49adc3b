using System.Globalization;

namespace Morwick;

/// <summary>What only the loading screen asks of the configuration.</summary>
public static class GameConfigExtensions
{
    private static readonly Stored<int> assetBundleVersion = new("asset_bundle_version");

    extension(GameConfig)
    {
        /// <summary>Grows by one with every loading run.</summary>
        public static int AssetBundleVersion { get => assetBundleVersion.Value; set => assetBundleVersion.Value = value; }

        /// <summary>Whether a version reaches the server's minimum. The first part whose text differs decides, by its number.</summary>
        public static bool CheckAppVersion(Response.Version versions, string curr)
        {
            Log.Debug($"CheckAppVersion min: {versions.version_android} curr: {curr}");
            var parts = curr.Split('.');
            foreach (var (index, needed) in versions.version_android.Split('.').Index())
            {
                var (own, minimum) = (AsNumeral(parts.ElementAtOrDefault(index)), AsNumeral(needed));
                if (own != minimum)
                    return long.Parse(own, CultureInfo.InvariantCulture) > long.Parse(minimum, CultureInfo.InvariantCulture);
            }

            return true;
        }
    }

    private static string AsNumeral(string? part) => long.TryParse(part, CultureInfo.InvariantCulture, out _) ? part! : "0";
}
