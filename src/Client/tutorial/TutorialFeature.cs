namespace Morwick;

/// <summary>The starter lessons and the quest lessons after them.</summary>
internal sealed class TutorialFeature : Feature
{
    public override void Wipe(bool withUser) => TutorialController.Wipe();
}
