namespace Morwick.Engine;

/// <summary>A node that has behaviour but no picture: a controller, a manager, or something that acts on its parent.</summary>
public class Component : Node;
