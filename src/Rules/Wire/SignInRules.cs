namespace Morwick.Rules;

/// <summary>What the server accepts as a name or a password, so that a window can say so before it asks.</summary>
public static class SignInRules
{
    public const int MinNameLength = 2;
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;

    /// <summary>The scheme under which a sign-in ticket travels in the Authorization header.</summary>
    public const string TicketScheme = "Bearer";

    /// <summary>Holds for nicknames and sign-in names alike.</summary>
    public static bool IsValidName(string name, int maxLength) =>
        name.Length <= maxLength && name.Trim().Length >= MinNameLength && PlainText.IsVisibleOneLine(name);

    public static bool IsValidPassword(string password) => password.Length is >= MinPasswordLength and <= MaxPasswordLength;
}
