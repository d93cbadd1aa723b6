namespace Orvel.Kivo.Common;

/// <summary>Who gives way when an action is asked for while another runs.</summary>
public enum ActionConflictResolution
{
    StopRunning,
    Abort,
}

/// <summary>Runs one action at a time, so that a speaker never talks over itself. There is no queue.</summary>
public class SingleRunningActionManager : Component
{
    IAction? currentAction;

    public void ExecuteAction(IAction newAction, ActionConflictResolution conflictResolution)
    {
        if (conflictResolution == ActionConflictResolution.Abort && HasActiveAction())
        {
            newAction.Drop();
            return;
        }
        StopRunningAction();
        currentAction = newAction;
        newAction.StartAction();
    }

    public void StopRunningAction()
    {
        if (HasActiveAction())
        {
            currentAction?.StopAction();
        }
    }

    public bool HasActiveAction() => currentAction?.IsRunning() ?? false;

    protected override void OnDisable() => StopRunningAction();
}
