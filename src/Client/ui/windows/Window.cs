namespace Morwick;

/// <summary>
/// A dialog of a scene: a panel over a backdrop that takes every press. It is made once with its scene and only shown and
/// hidden afterwards. Callbacks are one-shot, so a caller sets them anew before each showing.
/// </summary>
public abstract class Window : Element
{
    private const string ShowState = "ShowAnimation";
    private const string HideState = "HideAnimation";
    private const string FullScreenState = "FullScreenAnimation";

    private readonly bool disableRender;
    private readonly bool isDimmed;
    private readonly Solid backdrop;
    private readonly Animator animator;
    private int? cullingMask;

    /// <param name="disableRender">The panel covers the whole screen, so nothing but windows is drawn while it is shown.</param>
    /// <param name="isDimmed">Whether the backdrop darkens what lies behind.</param>
    protected Window(bool disableRender = false, bool isDimmed = true)
    {
        (this.disableRender, this.isDimmed, BlocksPointer, Active) = (disableRender, isDimmed, true, false);
        backdrop = Add(new Solid(isDimmed ? Palette.Backdrop : Color.Clear).Named("Backdrop"));
        Panel = Add(Layout().Named("Panel"));
        animator = Add(new Animator("window") { IsRealTime = true })
            .On(nameof(OnEndShowAnimation), OnEndShowAnimation)
            .On(nameof(OnEndHideAnimation), OnEndHideAnimation);
    }

    /// <summary>Lasts until the next <see cref="Hide"/>.</summary>
    public Action? onEndShowAnimation { get; set; }

    /// <summary>Cleared once it has run.</summary>
    public Action? onEndHideAnimation { get; set; }

    public Element Panel { get; }

    /// <summary>Whether its show or hide clip is playing.</summary>
    public bool IsAnimating => animator.IsPlaying;

    public bool IsHiding => IsAnimating && animator.State == HideState;

    /// <summary>Whether its backdrop darkens what lies behind.</summary>
    public bool IsDimmed => isDimmed;

    /// <summary>True from the start of a showing until the end of its hide.</summary>
    public virtual bool IsShow() => Active;

    /// <summary>Does nothing to a window that is already shown, but turns round one that is on its way out.</summary>
    public virtual void Show(bool animation)
    {
        if (IsDestroyed || (Active && !IsHiding))
            return;

        Manager.RemoveWindowOfTurn(this);
        Manager.AddWindowToTurn(this);
        MoveTo(Manager);
        Active = true;
        if (animation)
            animator.Play(disableRender ? FullScreenState : ShowState);
        else
            OnEndShowAnimation();
    }

    public virtual void Hide(bool animation)
    {
        RestoreCamera();
        onEndShowAnimation = null;
        if (!animation || !IsActiveInHierarchy)
            OnEndHideAnimation();
        else if (!IsHiding)
            animator.Play(HideState);
        (Parent as WindowManager)?.Dim();
    }

    public virtual void OnEndShowAnimation()
    {
        animator.Stop();
        if (disableRender)
        {
            cullingMask ??= Camera.Main.CullingMask;
            Camera.Main.CullingMask = 1 << Layers.Windows;
        }

        onEndShowAnimation?.Invoke();
    }

    public virtual void OnEndHideAnimation()
    {
        (Parent as WindowManager)?.RemoveWindowOfTurn(this);
        animator.Stop();
        Active = false;
        var callback = onEndHideAnimation;
        onEndHideAnimation = null;
        callback?.Invoke();
    }

    /// <summary>What the back key does while this window is on top.</summary>
    public virtual void OnClickCloseButton()
    {
    }

    /// <summary>What most buttons of a window do: click, and leave the rest to the caller's callback.</summary>
    protected static void Answer(Action? callback)
    {
        AudioManager.PlayClick();
        callback?.Invoke();
    }

    /// <summary>
    /// Builds the panel, usually a <see cref="Dialog"/>, while the window is being constructed: it may use field initialisers
    /// and the parameters of a primary constructor, but nothing that a constructor's body assigns.
    /// </summary>
    protected abstract Element Layout();

    // The camera outlives the scene, which may well end while a full-screen window is open.
    protected override void OnDestroy() => RestoreCamera();

    private WindowManager Manager => (WindowManager)Parent!;

    /// <summary>Only the top one of a stack of windows dims, so that what lies behind them darkens once.</summary>
    internal void Dim(bool isOn) => backdrop.Color = isOn && isDimmed ? Palette.Backdrop : Color.Clear;

    private void RestoreCamera()
    {
        if (cullingMask is { } saved)
            Camera.Main.CullingMask = saved;
        cullingMask = null;
    }
}
