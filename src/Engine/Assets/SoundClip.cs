namespace Morwick.Engine;

/// <summary>A named sound of a bundle.</summary>
public sealed class SoundClip(string name, Bundle bundle, SoundRecord record)
{
    public string Name => name;
    public Bundle Bundle => bundle;
    public float Seconds => record.Seconds;

    public byte[] ReadWav() => bundle.Read(record.File);

    /// <summary>For a clip that is played as it is read.</summary>
    public Stream OpenWav() => bundle.OpenShared(record.File);
}
