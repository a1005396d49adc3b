namespace Morwick;

/// <summary>A bundle or the manifest on its way. It is done once what arrived has been checked and taken in.</summary>
public sealed class BundleDownload(Transfer? transfer)
{
    public bool IsDone { get; private set; }
    public bool IsError { get; private set; }
    public float Progress => transfer?.Progress ?? 1;

    /// <summary>Whether the cache held it, so that it was done as it was asked for.</summary>
    public bool IsCached => transfer is null;

    internal HttpReply? Reply => transfer?.Reply;

    internal static BundleDownload Cached() => new(null) { IsDone = true };

    internal IEnumerator Watch(Func<byte[], bool> accept)
    {
        yield return Wait.Until(() => transfer!.IsDone);
        IsError = !transfer!.Reply!.IsSuccess || !accept(transfer.Reply.Body);
        IsDone = true;
    }
}
