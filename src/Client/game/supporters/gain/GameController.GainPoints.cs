namespace Morwick;

public sealed partial class GameController
{
    public void StartDistributeGainPoint()
    {
        if (DataCenter.Instance.CachedGainPoint > 0)
            StartRoutine(DistributeGainPoint());
    }

    /// <summary>Hands each waiting point to a random supporter, hired or not, and lasts until the result has been seen.</summary>
    public IEnumerator DistributeGainPoint()
    {
        var data = DataCenter.Instance;
        var shares = new List<GainPointShare>();
        var draws = Enumerable.Range(0, data.CachedGainPoint).Select(_ => Chance.Pick(data.SupporterManager.SupporterData));
        foreach (var (supporter, points) in draws.CountBy(supporter => supporter))
        {
            shares.Add(new GainPointShare(supporter.id, supporter.GainPoint, points));
            supporter.GainPoint += points;
        }

        data.CachedGainPoint = 0;
        Prefs.Save();
        data.RefreshData(E_EffectType.SupportersDamage);

        var window = WindowManager.Get<GainPointWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(shares, true);
        yield return Wait.While(window.IsShow);
    }
}
