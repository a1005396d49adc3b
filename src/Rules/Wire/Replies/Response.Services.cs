namespace Morwick.Rules;

public static partial class Response
{
    public sealed class VersionBody : Body<Version>;

    public sealed class TimeBody : Body<Time>;

    public sealed class NewsBody : Body<News>;

    public sealed class BundleSizeBody : Body<BundleSizeSize>;

    /// <summary>The lowest version of the game that the server accepts.</summary>
    public sealed class Version
    {
        public string version_android = "";
        public string version_ios = "";
    }

    /// <summary>The server's time.</summary>
    public sealed class Time
    {
        public string time = "";
    }

    /// <summary>The news in the language asked for.</summary>
    public sealed class News
    {
        public string news = "";
    }

    /// <summary>Wraps the bundle sizes.</summary>
    public sealed class BundleSizeSize
    {
        public BundleSizes size = new();
    }

    /// <summary>The download sizes by platform; a desktop reads the first list.</summary>
    public sealed class BundleSizes
    {
        public Size[] android = [];
        public Size[] ios = [];
    }

    /// <summary>The size of one bundle in bytes.</summary>
    public sealed class Size
    {
        public string bundle = "";
        public long size;
    }
}
