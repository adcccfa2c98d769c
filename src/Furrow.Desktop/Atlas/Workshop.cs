using System.Collections.Concurrent;
using Furrow.Engine;

namespace Furrow.Desktop.Atlas;

/// <summary>Background threads that do what is wanted now before what will be wanted later.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly ConcurrentQueue<Action> urgent = new(), ahead = new();
    private readonly SemaphoreSlim jobs = new(0);
    private readonly Thread[] workers = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, 3)];
    private volatile bool closed;
    private int unfinished;

    public Workshop()
    {
        for (var index = 0; index < workers.Length; index++)
        {
            workers[index] = new(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.Lowest };
            workers[index].Start();
        }
    }

    public bool IsIdle => Volatile.Read(ref unfinished) == 0;

    public void Add(Action job, bool hurry)
    {
        Interlocked.Increment(ref unfinished);
        (hurry ? urgent : ahead).Enqueue(job);
        jobs.Release();
    }

    /// <summary>Waits for the jobs in hand and drops the others.</summary>
    public void Dispose()
    {
        closed = true;
        jobs.Release(workers.Length);
        foreach (var worker in workers)
            worker.Join();
    }

    private void Work()
    {
        for (jobs.Wait(); !closed; jobs.Wait())
        {
            // There is a job for each turn, but another worker may swap its own for it between the two looks.
            Action? job;
            while (!urgent.TryDequeue(out job) && !ahead.TryDequeue(out job))
                Thread.Yield();
            try
            {
                job();
            }
            catch (Exception fault)
            {
                Log.Error($"Rasterising failed: {fault}");
            }
            Interlocked.Decrement(ref unfinished);
        }
    }
}
