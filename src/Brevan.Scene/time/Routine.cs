using System.Collections;

namespace Brevan.Scene;

/// <summary>
/// A sequence of steps spread over frames. A step yields null or a <see cref="Wait"/> to pause, a task or another
/// routine to await it, or further steps to run them in its place.
/// </summary>
public sealed class Routine
{
    private readonly Element m_Owner;
    private readonly Stack<IEnumerator> m_Steps = [];
    private long m_WakeFrame;
    private object? m_Awaited;

    private Routine(Element owner, IEnumerator steps)
    {
        m_Owner = owner;
        m_Steps.Push(steps);
    }

    public bool IsDone => m_Steps.Count == 0 || m_Owner.IsDestroyed;

    /// <summary>Runs the first step at once. The routine ends with its owner.</summary>
    public static Routine Start(Element owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        Stage.Current.Track(routine);
        routine.Resume(Stage.Current.Frame);
        return routine;
    }

    /// <summary>Runs an action after a wait, unless the owner is destroyed first.</summary>
    public static Routine After(Element owner, Wait wait, Action action)
    {
        return Start(owner, Steps());

        IEnumerator Steps()
        {
            yield return wait;
            action();
        }
    }

    public void Stop() => m_Steps.Clear();

    internal void Resume(long frame)
    {
        if (frame < m_WakeFrame || m_Awaited is Task { IsCompleted: false } or Routine { IsDone: false })
            return;
        try
        {
            Advance(frame);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private void Advance(long frame)
    {
        while (!IsDone)
        {
            var steps = m_Steps.Peek();
            if (!steps.MoveNext())
                m_Steps.TryPop(out _);
            else if (steps.Current is IEnumerator nested)
                m_Steps.Push(nested);
            else
            {
                m_Awaited = steps.Current;
                m_WakeFrame = frame + (m_Awaited is Wait wait ? wait.Frames : 1);
                return;
            }
        }
    }
}
