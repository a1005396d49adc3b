namespace Morwick;

/// <summary>A panel that fills itself on its first showing and refreshes itself on every later one.</summary>
public abstract class UiContent : View
{
    public bool IsInit { get; private set; }

    public virtual void Show()
    {
        Active = true;
        if (IsInit)
            UpdateContent();
        else
            Init();
    }

    public virtual void Hide() => Active = false;

    public virtual void Init() => IsInit = true;

    public virtual void UpdateContent()
    {
    }
}
