namespace Morwick;

public partial class StageManager
{
    /// <summary>Goes exactly one stage on, and returns the location to move to, or -1.</summary>
    public int ChangeStage()
    {
        Enter(CurrentStage + 1);
        return GetSwapLocationId(CurrentStage);
    }
}
