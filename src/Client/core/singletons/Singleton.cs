namespace Morwick;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();
}
