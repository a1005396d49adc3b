namespace Morwick.Server;

/// <summary>A set of endpoints. Each server makes one of every such class in this assembly.</summary>
internal interface IFeature
{
    void Map(Routes routes);
}
