namespace Morwick;

/// <summary>Lets the events of a clip dispose of the object that this is added to.</summary>
public sealed class AnimationHelper : Component
{
    public AnimationHelper(Animator animator) => animator
        .On(nameof(Destroy), () => Parent?.Destroy())
        .On(nameof(ToTrash), ToTrash)
        .On(nameof(Deactivate), Deactivate)
        .On(nameof(OnEndAnimation), OnEndAnimation);

    public event Action? onEndAnimation;

    public void ToTrash() => Parent?.Recycle();

    public void Deactivate() => Parent?.Active = false;

    public void OnEndAnimation() => onEndAnimation?.Invoke();
}
