using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Work;

/// <summary>One thing to do in a room of a job, and how much of it is left.</summary>
public sealed class WorkQuestTask : ModelViewEventBroadcaster
{
    public const string TaskChanged = "TaskChanged";

    public WorkQuestTask(WorkQuestTaskTemplate template)
    {
        (TaskId, TaskType, RequiredItem) = (template.TaskId, template.TaskType, template.RequiredItem);
        StartTaskAmount = TaskAmount = template.RequiredCount;
        NewTask = true;
    }

    public WorkQuestTask(WorkQuestTaskSaveModel record) =>
        (TaskId, TaskType, StartTaskAmount, TaskAmount, IsCompleted, RequiredItem) = record;

    public string TaskId { get; }
    public WorkQuestTaskType TaskType { get; }
    public ItemBase RequiredItem { get; }

    /// <summary>Made from its template on the first visit, not restored from a save.</summary>
    public bool NewTask { get; }

    public int StartTaskAmount { get; private set; }

    /// <summary>How much is still to do.</summary>
    public int TaskAmount { get; private set; }

    public bool IsCompleted { get; private set; }

    public float GetProgress() =>
        StartTaskAmount <= 0 ? 1 : 1 - Math.Clamp((float)TaskAmount / StartTaskAmount, 0, 1);

    public void RemoveTaskAmount(int amount) => SetRemaining(TaskAmount - amount);

    /// <summary>Sets how much is done, which can reopen the task; false when that is no news.</summary>
    public bool SetNewTaskAmountDone(int done)
    {
        if (StartTaskAmount - done == TaskAmount)
            return false;

        SetRemaining(StartTaskAmount - done);
        return true;
    }

    /// <summary>Takes the amount that the level really holds; for a new task that is also the start amount.</summary>
    public void SetAmountFound(int amount)
    {
        TaskAmount = amount;
        if (NewTask)
            StartTaskAmount = amount;
    }

    public WorkQuestTaskSaveModel GetSaveModel() =>
        new(TaskId, TaskType, StartTaskAmount, TaskAmount, IsCompleted, RequiredItem);

    private void SetRemaining(int amount)
    {
        (TaskAmount, IsCompleted) = (Math.Max(0, amount), amount <= 0);
        Publish(TaskChanged);
    }
}
