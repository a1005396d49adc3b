using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>The records of the server's replies. Each feature adds its own in a file of this folder.</summary>
public static partial class Response
{
    /// <summary>The envelope. The HTTP status alone tells success from failure.</summary>
    public class Body
    {
        [JsonPropertyOrder(-2)] public int code;
        [JsonPropertyOrder(-1)] public string message = "";
    }

    /// <summary>The envelope of a reply that carries a record.</summary>
    public class Body<T> : Body
        where T : class
    {
        public T? data;
    }
}
