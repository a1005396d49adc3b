/*
 * Ties time travel's state in the shared data to the game's wipe, save and load, and supplies its
 * two windows for the game scene alone.
 */
namespace Morwick;

/// <summary>The journey back to stage 1 for fragments, with its captcha past the day's free travels.</summary>
internal sealed class TimeTravelFeature : Feature
{
    public override void Wipe(bool withUser)
    {
        Data.WipeTimeTravel(isTimeTravel: false);
        Data.LastTimeTravelTime = 0;
        Data.TodayTimeTravelCount = 0;
        if (withUser)
            Data.IsTimeTravelling = false;
    }

    public override void Save(Progress progress)
    {
        progress.lastTimeTravelTime = Data.LastTimeTravelTime;
        progress.todayTimeTravelCount = Data.TodayTimeTravelCount;
    }

    public override void Load(Progress progress, bool isAll)
    {
        // Cleared on a partial load too, whereas the last travel's time and the day's count are
        // taken from the progress only when all is loaded.
        Data.IsTimeTravelInDoubt = false;
        if (!isAll)
            return;
        Data.LastTimeTravelTime = progress.lastTimeTravelTime;
        Data.TodayTimeTravelCount = progress.todayTimeTravelCount;
    }

    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_GAME_PATH ? [new TimeTravelWindow(), new CaptchaWindow()] : [];
}
