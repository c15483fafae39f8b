/*
 * Holds the shared list of jobs, which join it in Job's constructor. Tick advances them, and
 * EndOfFrame then resumes the routines that wait for it and removes whatever has ended.
 */
namespace Orvix.Engine;

/// <summary>Advances the jobs in the order in which they were begun.</summary>
static class Scheduler
{
    static readonly List<Job> jobs = [];

    public static void Reset() => jobs.Clear();

    public static void Add(Job job) => jobs.Add(job);

    public static void Stop<T>(SceneObject owner) where T : Job
    {
        foreach (var job in jobs)
        {
            if (job is T && job.Owner == owner) job.Stop();
        }
    }

    public static void Tick()
    {
        // The count is taken beforehand, so a job added during the pass is first ticked in the
        // next one.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            try
            {
                if (job.IsRunning) job.Tick();
            }
            catch (Exception fault)
            {
                // Stopped so that a fault, such as one from a wait's Condition, does not recur
                // every frame.
                job.Stop();
                EngineLog.Exception(fault);
            }
        }
    }

    public static void EndOfFrame()
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i] is Routine { IsRunning: true } routine) routine.EndOfFrame();
        }
        jobs.RemoveAll(static job => !job.IsRunning);
    }
}
