namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>What the latest death cost.</summary>
    public DeadData? SupporterDeadData { get; set; }
}
