namespace Morwick;

public sealed partial class ActiveSkillManager
{
    /// <summary>Nothing raises it: a use is announced by <see cref="GameController.onUseActiveSkill"/>.</summary>
    public static Signal<int> onUseActiveSkill => field ??= new();
}
