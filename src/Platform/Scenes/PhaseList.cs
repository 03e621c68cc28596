namespace IdleWorlds.Platform;

/// <summary>
/// The components one update phase may call, in the order they were added to the scene. A late city holds
/// thousands of components with an Update of which a few hundred run: idle animations switched off, labels
/// waiting to be swept, buttons of locked parts. Walking all of them every frame was a good part of the frame,
/// so a component joins the list when it becomes able to run (started, enabled, on an active object) and leaves
/// it after a phase finds it unable to.
/// </summary>
internal sealed class PhaseList
{
    private readonly byte bit;
    private Component[] items = new Component[64];
    private int count;
    private int version;

    public PhaseList(byte bit) => this.bit = bit;

    /// <summary>Puts a component that can run now in its place, unless it is listed already.</summary>
    public void Add(Component component)
    {
        if ((component.ListedIn & bit) != 0)
        {
            return;
        }

        component.ListedIn |= bit;
        if (count == items.Length)
        {
            Array.Resize(ref items, count * 2);
        }

        // New components come last, so the search is nearly always skipped.
        var at = count == 0 || items[count - 1].RegistrationIndex < component.RegistrationIndex
            ? count
            : ~IndexOf(component.RegistrationIndex);
        Array.Copy(items, at, items, at + 1, count - at);
        items[at] = component;
        count++;
        version++;
    }

    /// <summary>
    /// Calls every listed component that can run, in scene order, skipping those added to the scene from
    /// <paramref name="addedFrom"/> on: they wait for the next phase. A component that becomes able to run during
    /// the phase is called in it if it comes after the one running, as it would be in a walk of the whole scene.
    /// One try block covers the run of the loop; a failure goes to <paramref name="failed"/> with its component, and
    /// the loop goes on after it.
    /// </summary>
    public void Run<TCall>(int addedFrom, Action<Component, Exception> failed)
        where TCall : struct, IPhaseCall
    {
        var unable = 0;
        var i = 0;
        while (i < count)
        {
            Component? current = null;
            try
            {
                for (; i < count; i++)
                {
                    var c = items[i];
                    if (c.RegistrationIndex >= addedFrom)
                    {
                        i = count;
                        break;
                    }

                    if (!CanRun(c))
                    {
                        unable++;
                        continue;
                    }

                    current = c;
                    var before = version;
                    TCall.Run(c);
                    if (version != before)
                    {
                        i = IndexOf(c.RegistrationIndex);
                    }
                }
            }
#pragma warning disable CA1031 // A failing component must not take the frame loop down with it; the log says what broke.
            catch (Exception ex)
#pragma warning restore CA1031
            {
                failed(current!, ex);
                i = IndexOf(current!.RegistrationIndex) + 1;
            }
        }

        if (unable > 0)
        {
            RemoveUnable();
        }
    }

    /// <summary>Whether the loop calls a component's per-step callbacks now.</summary>
    internal static bool CanRun(Component c) => c.State.Started && c.IsActiveAndEnabled;

    private void RemoveUnable()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var c = items[i];
            if (CanRun(c))
            {
                items[kept++] = c;
            }
            else
            {
                c.ListedIn &= (byte)~bit;
            }
        }

        Array.Clear(items, kept, count - kept);
        count = kept;
        version++;
    }

    // The index of the listed component with this registration index, or the complement of where it would go.
    private int IndexOf(int registrationIndex)
    {
        var lo = 0;
        var hi = count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >>> 1;
            var at = items[mid].RegistrationIndex;
            if (at == registrationIndex)
            {
                return mid;
            }

            if (at < registrationIndex)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return ~lo;
    }
}

/// <summary>One of the per-step callbacks, as a type the JIT specialises the phase loop for.</summary>
internal interface IPhaseCall
{
    static abstract void Run(Component c);
}
