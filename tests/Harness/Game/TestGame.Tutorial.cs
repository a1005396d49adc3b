namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>What the guide is saying, while he is on screen.</summary>
    public static string? Speech =>
        TutorialController.Existing?.Overlay?.Guide.Find("Speech") is Label { IsActiveInHierarchy: true } label ? label.Text : null;

    /// <summary>A profile that has seen the comics and stands at a step of the tutorial; -1 is past its end.</summary>
    public static Action<Preferences> AtLesson(int step) => preferences =>
    {
        preferences.Set("comics_complete", 1);
        preferences.Set("tutorial_step", step);
        preferences.Set("tutorial_quest", Math.Min(step, 0));
    };

    /// <summary>Books fragments on the server and on the device alike.</summary>
    public void GiveFragments(long amount)
    {
        Grant(Item.Fragments, amount);
        GameController.Instance.ChangeFragments(amount);
    }
}
