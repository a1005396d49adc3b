namespace Morwick;

/// <summary>A component of which one counts: the first to wake, or else one made in the active scene on first use.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static T? instance;

    public static T Instance => Existing ?? SceneManager.Current.ActiveScene.Add(new T());

    /// <summary>The instance if one is alive, without making one.</summary>
    public static T? Existing => instance is { IsDestroyed: false } ? instance : null;

    protected override void Awake() => instance = Existing ?? (T)this;
}
