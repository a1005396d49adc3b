namespace Morwick;

/// <summary>A disk cache for pictures that are fetched by address.</summary>
public sealed class CacheManager : Component
{
    private static CacheManager? instance;

    public static CacheManager Instance => instance ??= SceneManager.Current.ActiveScene.Add(new CacheManager());

    public static string Hash(string s) => RequestSigning.Md5Hex(s);

    public static string GetFolderPath() =>
        Directory.CreateDirectory(System.IO.Path.Combine(Application.Platform.DataFolder, "cache")).FullName;

    /// <param name="callback">Gets the bytes of the picture's file. A failure is logged and calls nothing.</param>
    public IEnumerator LoadTexture2D(string url, Action<byte[]> callback)
    {
        var path = System.IO.Path.Combine(GetFolderPath(), Hash(url));
        if (!File.Exists(path))
        {
            var transfer = Application.Platform.Http.Send(new HttpCall(url));
            yield return Wait.Until(() => transfer.IsDone);
            if (!transfer.Reply!.IsSuccess)
            {
                Log.Error(transfer.Reply.Error);
                yield break;
            }

            File.WriteAllBytes(path, transfer.Reply.Body);
        }

        callback(File.ReadAllBytes(path));
    }

    protected override void Awake() => SceneManager.Current.KeepAcrossScenes(this);
}
