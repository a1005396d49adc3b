namespace Morwick.Engine;

/// <summary>The root of everything that is loaded and unloaded together. Its name is its path.</summary>
public sealed class Scene : Node;
