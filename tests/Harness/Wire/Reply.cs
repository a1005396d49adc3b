namespace Morwick.Tests;

/// <summary>A reply as it came over the wire.</summary>
public sealed record Reply(int Status, string Text, DateTimeOffset? Date);

/// <summary>Awaits a reply and insists on its status.</summary>
public static class Replies
{
    public static async Task<Reply> Is(this Task<Reply> sent, int status)
    {
        var reply = await sent;
        if (reply.Status != status)
            throw new InvalidOperationException($"Expected {status}, got {reply.Status}: {reply.Text}");
        return reply;
    }

    public static Task<Reply> Ok(this Task<Reply> sent) => sent.Is(200);

    public static async Task<T> Data<T>(this Task<Reply> sent)
        where T : class => WireJson.TryRead<Response.Body<T>>((await sent.Ok()).Text)!.data!;
}
