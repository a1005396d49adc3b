/*
 * Turns the waiting gain points into random shares, then shows them. The points are granted and
 * saved before the window opens, so the result does not depend on how it is closed.
 */
namespace Morwick;

public sealed partial class GameController
{
    public void StartDistributeGainPoint()
    {
        if (Data.CachedGainPoint > 0)
            StartRoutine(DistributeGainPoint());
    }

    /// <summary>Hands each waiting point to a random supporter, hired or not, and lasts until the result has been seen.</summary>
    public IEnumerator DistributeGainPoint()
    {
        var shares = new List<GainPointShare>();
        // One draw for each point, so a supporter can be picked repeatedly: five points may fall
        // as three and two.
        var draws = Enumerable.Range(0, Data.CachedGainPoint).Select(_ => Chance.Pick(Data.SupporterManager.SupporterData));
        foreach (var (supporter, points) in draws.CountBy(supporter => supporter))
        {
            // Records the old points before the next line raises them.
            shares.Add(new GainPointShare(supporter.id, supporter.GainPoint, points));
            supporter.GainPoint += points;
        }

        Data.CachedGainPoint = 0;
        Prefs.Save();
        Data.RefreshData(E_EffectType.SupportersDamage);

        var window = WindowManager.GetClosable<GainPointWindow>();
        window.Show(shares, true);
        yield return Wait.While(window.IsShow);
    }
}
