namespace Orvel.Kivo.Common;

/// <summary>A wait that ends early once its predicate holds. A start time of 0 stands for now.</summary>
public sealed class InteruptableWaitForSeconds(float numSeconds, Func<bool> interupted, float customStartTime = 0) : IWaitable
{
    readonly float startTime = customStartTime == 0 ? Clock.Time : customStartTime;

    public bool IsDone => interupted() || Clock.Time - startTime >= numSeconds;
}
