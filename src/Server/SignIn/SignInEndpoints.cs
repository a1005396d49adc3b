using System.Text.Json;
using Microsoft.AspNetCore.Identity;

namespace Morwick.Server;

/// <summary>Trades a name and a password for a ticket. Hashing is slow on purpose, so it is done outside any transaction.</summary>
internal sealed class SignInEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Open<Credentials>(HttpMethods.Post, "auth/register", Register);
        routes.Open<Credentials>(HttpMethods.Post, "auth/signIn", SignIn);
    }

    private static async Task<object> Register(Call call, Credentials fields)
    {
        Refusal.Unless(Nicknames.IsValid(call, fields.Name) && SignInRules.IsValidPassword(fields.Password));
        var key = Nicknames.Key(fields.Name);
        await call.World.Database.Write(db => Reserve(call, db, key));
        var identity = new Identity { Id = Guid.NewGuid().ToString("N"), Name = fields.Name.Trim(), NameKey = key };
        identity.PasswordHash = Passwords.Hasher.HashPassword(identity, fields.Password);
        return await call.World.Database.Write<object>(db =>
        {
            Refusal.Unless(!db.Set<Identity>().Any(other => other.NameKey == key), StatusCode.NameTaken);
            SignInThrottle.Succeed(db, call.Now, key, call.Address);
            return Ticket.Issue(db, db.Add(identity).Entity);
        });
    }

    // An unknown name is checked against a password all the same, so that the time taken tells nobody whether the name exists.
    private static async Task<object> SignIn(Call call, Credentials fields)
    {
        // No name that could never have been registered is counted: a key as long as the request would fill the table.
        Refusal.Unless(Nicknames.IsValid(call, fields.Name));
        var key = Nicknames.Key(fields.Name);
        var identity = await call.World.Database.Write(db =>
        {
            Reserve(call, db, key);
            return db.Set<Identity>().AsNoTracking().SingleOrDefault(identity => identity.NameKey == key);
        });

        var hash = identity?.PasswordHash ?? Passwords.NobodysHash;
        var verdict = Passwords.Hasher.VerifyHashedPassword(identity ?? Passwords.Nobody, hash, fields.Password);
        if (identity is null || verdict == PasswordVerificationResult.Failed)
        {
            call.World.Options.Notice($"Failed sign-in as {JsonSerializer.Serialize(fields.Name)} from {call.Address}");
            throw new Refusal(StatusCode.WrongPassword);
        }

        return await call.World.Database.Write<object>(db =>
        {
            SignInThrottle.Succeed(db, call.Now, key, call.Address);
            return Ticket.Issue(db, identity);
        });
    }

    private static bool Reserve(Call call, GameDb db, string key)
    {
        SignInThrottle.Reserve(db, call.Now, key, call.Address);
        return true;
    }

    private sealed record Credentials(string Name, string Password);

    /// <summary>Made with the first name and password, so that a server whose players keep their sessions never loads hashing.</summary>
    private static class Passwords
    {
        public static readonly PasswordHasher<Identity> Hasher = new();

        public static readonly Identity Nobody = new() { Id = "", Name = "", NameKey = "" };

        /// <summary>Of a password that nobody knows, made as every other is, so that checking against it takes as long.</summary>
        public static readonly string NobodysHash = Hasher.HashPassword(Nobody, Secrets.Make());
    }
}
