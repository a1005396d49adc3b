using Microsoft.AspNetCore.Identity;

namespace Morwick.Server;

/// <summary>Trades a name and a password for a ticket. Hashing is slow on purpose, so it is done outside any transaction.</summary>
internal sealed class SignInEndpoints : IFeature
{
    public const int AttemptsPerName = 10;
    public const int AttemptsPerAddress = 60;
    public static readonly TimeSpan ThrottleWindow = TimeSpan.FromMinutes(5);

    private readonly Throttle byName = new(AttemptsPerName, ThrottleWindow);
    private readonly Throttle byAddress = new(AttemptsPerAddress, ThrottleWindow);

    public void Map(Routes routes)
    {
        routes.Open<Credentials>(HttpMethods.Post, "auth/register", Register);
        routes.Open<Credentials>(HttpMethods.Post, "auth/signIn", SignIn);
    }

    private Task<object> Register(Call call, Credentials fields)
    {
        Refusal.Unless(Nicknames.IsValid(call, fields.Name) && SignInRules.IsValidPassword(fields.Password));
        var key = CountAttempt(call, fields);
        var identity = new Identity { Id = Guid.NewGuid().ToString("N"), Name = fields.Name.Trim(), NameKey = key };
        identity.PasswordHash = Passwords.Hasher.HashPassword(identity, fields.Password);
        return call.World.Database.Write<object>(db =>
        {
            Refusal.Unless(!db.Set<Identity>().Any(other => other.NameKey == key), StatusCode.NameTaken);
            return Ticket.Issue(db, db.Add(identity).Entity);
        });
    }

    private Task<object> SignIn(Call call, Credentials fields)
    {
        var key = CountAttempt(call, fields);
        var identity = call.World.Database.Read(db => db.Set<Identity>().SingleOrDefault(identity => identity.NameKey == key));
        Refusal.Unless(identity is not null, StatusCode.WrongPassword);
        var verdict = Passwords.Hasher.VerifyHashedPassword(identity, identity.PasswordHash, fields.Password);
        Refusal.Unless(verdict != PasswordVerificationResult.Failed, StatusCode.WrongPassword);
        return call.World.Database.Write<object>(db => Ticket.Issue(db, identity));
    }

    private string CountAttempt(Call call, Credentials fields)
    {
        var key = Nicknames.Key(fields.Name);
        byAddress.Count($"{call.Http.Connection.RemoteIpAddress}", call.Now);
        byName.Count(key, call.Now);
        return key;
    }

    private sealed record Credentials(string Name, string Password);

    /// <summary>Made with the first name and password, so that a server whose players keep their sessions never loads the hashing.</summary>
    private static class Passwords
    {
        public static readonly PasswordHasher<Identity> Hasher = new();
    }
}
