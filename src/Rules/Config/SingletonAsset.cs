namespace Morwick.Rules;

/// <summary>Loaded data that the client reaches from anywhere. The server holds its own copy and never uses this one.</summary>
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>
{
    public static T Instance
    {
        get => field ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded: call GameData.Install first.");
        internal set;
    }
}
