namespace Morwick.Server;

/// <summary>The API key and the signing code: from the settings, or else made at the first start and kept in the data folder.</summary>
internal sealed record ServerKeys(string ApiKey, string NetworkCode)
{
    public static ServerKeys LoadOrMake(ServerOptions options)
    {
        if (options is { ApiKey: { } apiKey, NetworkCode: { } networkCode })
            return new ServerKeys(apiKey, networkCode);

        var path = Path.Combine(options.Data, "keys.json");
        if (!File.Exists(path))
            PrivateFile.WriteOnce(path, new ServerKeys(Secrets.Make(), Secrets.Make()));
        if (WireJson.TryRead<ServerKeys>(File.ReadAllText(path)) is not { ApiKey.Length: > 0, NetworkCode.Length: > 0 } kept)
            throw new InvalidDataException($"{path} is damaged. Restore it, or delete it and give the players the new client.json.");
        return new ServerKeys(options.ApiKey ?? kept.ApiKey, options.NetworkCode ?? kept.NetworkCode);
    }
}
