namespace Morwick.Server;

/// <summary>Names a request's field that isn't spelt in snake case.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
internal sealed class WireNameAttribute(string name) : Attribute
{
    public string Name => name;
}
