using System.Diagnostics.CodeAnalysis;

namespace Morwick.Server;

/// <summary>Ends a request with a failure status, and undoes whatever it had changed.</summary>
internal sealed class Refusal(int status, string message = "")
    : Exception(status == StatusCode.UnknownAccount ? StatusCode.UnknownAccountMessage : message)
{
    public int Status { get; } = status;

    public static void Unless([DoesNotReturnIf(false)] bool condition, int status = StatusCode.InvalidField)
    {
        if (!condition)
            throw new Refusal(status);
    }
}
