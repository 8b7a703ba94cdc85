/*
 * Begins each job as it is added, steps the pending ones on every Advance, and drops the finished
 * ones only there.
 */
namespace Zulidance.Platform;

sealed class Scheduler
{
    readonly List<Job> jobs = [];

    public Job Add(Job job)
    {
        jobs.Add(job);
        Attempt(job, static j => j.Begin());
        return job;
    }

    public void Advance()
    {
        // The count is fixed first, so a job added by a step waits for the next Advance.
        for (int i = 0, count = jobs.Count; i < count; i++)
            if (jobs[i].IsPending)
                Attempt(jobs[i], static j => j.Advance());
        jobs.RemoveAll(static job => !job.IsPending);
    }

    public void Cancel<TKind>(Component owner)
    {
        // Removes nothing, so a step may call this without shifting the indexes Advance is using.
        foreach (var job in jobs)
            if (job is TKind && job.Owner == owner)
                job.Cancel();
    }

    /// <summary>
    /// Logs what a step throws, so the jobs after it still run.
    /// </summary>
    static void Attempt(Job job, Action<Job> step)
    {
        try
        {
            step(job);
        }
        catch (Exception exception)
        {
            // A routine cannot go on past a throw; a repeating call can try again.
            if (job is Routine)
                job.Cancel();
            Log.Fault(exception);
        }
    }
}
