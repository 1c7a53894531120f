namespace TolvaSDK;

public interface ISingelton
{
    /// <summary>Whether it is logged when the instance had to be searched for.</summary>
    bool IsSingletonLogsEnabled { get; set; }
}
