/*
 * Draws a dungeon run as a row of stage marks joined by links, with a chest after the last link.
 * The constructor builds the parts once and keeps them by stage in a list; SetStage redraws them
 * all from the stage number alone, so no earlier call matters to it.
 */
namespace Morwick;

/// <summary>The run as a path: a mark for each stage's boss, ticked once it has fallen, and the chest at the end.</summary>
public sealed class UiDungeonTrack : Row
{
    private const float MarkSide = 72;
    private const float LinkWidth = 48;
    private const float LinkHeight = 16;

    private readonly List<(Image Mark, Image Icon, Scale Pulse, Solid Link)> stages = [];

    public UiDungeonTrack(int stageCount) : base(Space.None)
    {
        for (var i = 0; i < stageCount; i++)
        {
            var mark = Add(new Image().Sized(MarkSide).Padded(Space.Normal - 2));
            var link = new Solid(Palette.Value).Margined(new Edges(0, 4));
            Add(new Solid(Palette.Ink) { link }.Sized(LinkWidth, LinkHeight));
            stages.Add((mark, mark.Add(new Image()), mark.Add(Scale.Heartbeat()), link));
        }

        Add(new Image(Art.Icon("ChestIcon_1")).Sized(IconSize.Medium));
    }

    /// <summary>
    /// Stages count from 1 and the list from 0: at stage 3, indexes 0 and 1 are cleared and 2 is
    /// current. One past the last stage clears them all and leaves none current.
    /// </summary>
    public void SetStage(int stage)
    {
        for (var i = 0; i < stages.Count; i++)
        {
            var (mark, icon, pulse, link) = stages[i];
            var (isCleared, isCurrent) = (i + 1 < stage, i + 1 == stage);
            mark.Sprite = Art.Icon(isCleared ? "DungeonMarkCleared" : isCurrent ? "DungeonMarkCurrent" : "DungeonMark");
            icon.Sprite = isCleared ? Theme.Tick : Art.Icon("Icon_Boss");
            icon.Color = isCleared || isCurrent ? Color.White : Palette.Dimmed;
            link.Active = isCleared;
            pulse.SetEnabled(isCurrent);
        }
    }
}
