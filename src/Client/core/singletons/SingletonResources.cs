namespace Morwick;

/// <summary>A singleton component that no scene places. It builds itself from the definitions in the resources.</summary>
public abstract class SingletonResources<T> : PersistentSingleton<T> where T : SingletonResources<T>, new();
