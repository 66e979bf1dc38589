using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Runs tasks on a few threads of its own, in the order in which they come. A thread that waits for a task that none has begun runs
/// it itself.
/// </summary>
internal sealed class PainterThreads : TaskScheduler
{
    private readonly BlockingCollection<Task> m_Waiting = [];

    public PainterThreads(int count)
    {
        MaximumConcurrencyLevel = count;
        for (var i = 0; i < count; i++) new Thread(Work) { IsBackground = true, Name = "Painter" }.Start();
    }

    public override int MaximumConcurrencyLevel { get; }

    protected override void QueueTask(Task task) => m_Waiting.Add(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => m_Waiting.ToArray();

    private void Work()
    {
        foreach (var task in m_Waiting.GetConsumingEnumerable()) TryExecuteTask(task);
    }
}
