namespace Orvel.Kivo.Common;

/// <summary>Something that takes time, and can be stopped or waited for.</summary>
public interface IAction
{
    void StartAction();

    void StopAction();

    IEnumerator WaitForCompletion();

    bool IsRunning();

    /// <summary>The action will never be started. From now on it must count as finished, so that nothing waits on it for ever.</summary>
    void Drop();
}

/// <summary>An action that plays a clip.</summary>
public interface ISoundAction : IAction
{
    float ClipLength();
}
