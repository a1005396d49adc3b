namespace Morwick;

/// <summary>Keeps the actor it is added to under the pointer.</summary>
public sealed class MoveTheMouse : Component
{
    protected override void Update() => ((Actor)Parent!).Position = Camera.Main.CanvasToWorld(Input.Pointer);
}

/// <summary>A blank component to try things in.</summary>
public sealed class NewBehaviourScript : Component;

/// <summary>A blank component to try interface ideas in.</summary>
public sealed class TestGUI : Component;

/// <summary>Marks an enumeration field that a content editor should show as a bit mask.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumMask : Attribute;

/// <summary>Markers for a content editor that picks drawing layers by name.</summary>
public static class SortingLayerTools
{
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public sealed class SortingLayerAttribute : Attribute;

    public sealed class SortingLayerExposed : Component;
}
