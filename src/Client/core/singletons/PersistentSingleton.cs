namespace Morwick;

/// <summary>A singleton component that lives for the whole run, whichever scene it woke in.</summary>
public abstract class PersistentSingleton<T> : SingletonComponent<T> where T : PersistentSingleton<T>, new()
{
    protected override void Awake()
    {
        base.Awake();
        SceneManager.Current.KeepAcrossScenes(this);
    }
}
