namespace Lawnguard.Engine;

/// <summary>
/// Advances every active, enabled and started animator once per frame, in creation order, after Update and
/// coroutines. Animators join when they become active and enabled and leave when they stop being so; one that
/// joins during the pass (made by an animation event, say) starts on the next frame.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    const int PrefetchAhead = 8;
    readonly List<Animator> _animators = new();
    readonly List<Animator> _joining = new();
    bool _advancing;
    bool _hasLeavers;

    internal void Register(Animator a)
    {
        a.registered = true;
        if (a.inList)
        {
            return;
        }
        a.inList = true;
        if (_advancing)
        {
            _joining.Add(a);
        }
        else
        {
            Insert(a);
        }
    }

    internal void Unregister(Animator a)
    {
        if (a.registered)
        {
            a.registered = false;
            _hasLeavers = true;
        }
    }

    void Insert(Animator a)
    {
        // Creation order is instance-id order; most newcomers are the newest and go at the end.
        int lo = 0, hi = _animators.Count;
        if (hi > 0 && _animators[hi - 1].instanceId < a.instanceId)
        {
            _animators.Add(a);
            return;
        }
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_animators[mid].instanceId < a.instanceId)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        _animators.Insert(lo, a);
    }

    protected internal override void Animate()
    {
        float scaled = Time.deltaTime;
        float unscaled = Time.unscaledDeltaTime;
        _advancing = true;
        try
        {
            var list = _animators;
            for (int i = 0; i < list.Count; i++)
            {
                // Animators lie scattered over the heap: each is asked for a few items ahead (a hint only).
                if (i + PrefetchAhead < list.Count)
                {
                    Prefetch.Lines(list[i + PrefetchAhead], 3);
                }
                if (i + PrefetchAhead / 2 < list.Count)
                {
                    list[i + PrefetchAhead / 2].PrefetchRuntime();
                }
                if (i + PrefetchAhead / 4 < list.Count)
                {
                    list[i + PrefetchAhead / 4].PrefetchParts();
                }
                var a = list[i];
                if (!a.registered || !a.started)
                {
                    continue;
                }
                try
                {
                    a.Advance(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }
        finally
        {
            _advancing = false;
        }
        if (_hasLeavers)
        {
            _hasLeavers = false;
            // One pass that keeps the order: shots leave by the dozen a frame from a list of thousands.
            var list = _animators;
            int kept = 0;
            for (int i = 0; i < list.Count; i++)
            {
                var a = list[i];
                if (a.registered)
                {
                    list[kept++] = a;
                }
                else
                {
                    a.inList = false;
                }
            }
            list.RemoveRange(kept, list.Count - kept);
        }
        if (_joining.Count > 0)
        {
            foreach (var a in _joining)
            {
                if (a.registered)
                {
                    Insert(a);
                }
                else
                {
                    a.inList = false;
                }
            }
            _joining.Clear();
        }
    }

    protected internal override void Reset()
    {
        foreach (var a in _animators)
        {
            a.inList = false;
            a.registered = false;
        }
        foreach (var a in _joining)
        {
            a.inList = false;
            a.registered = false;
        }
        _animators.Clear();
        _joining.Clear();
        _hasLeavers = false;
        _advancing = false;
    }
}
