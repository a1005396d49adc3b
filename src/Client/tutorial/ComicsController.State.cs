/*
 * Stores whether the comics are complete as a number, where 1 alone reads as complete.
 */
namespace Morwick;

public sealed partial class ComicsController
{
    private const int CompleteOnNewProfile = 1;

    private static readonly Stored<int> complete = new("comics_complete", CompleteOnNewProfile);

    public static bool IsComplete
    {
        get => complete.Value == 1;
        set => complete.Value = value ? 1 : 0;
    }
}
