namespace Lawnguard.Engine;

/// <summary>
/// Keeps at most one of its toggles on: switching one on switches the others off. Without
/// <see cref="allowSwitchOff"/> one toggle always stays on (clicking the one that is on keeps it on).
/// </summary>
public sealed class ToggleGroup : Behaviour
{
    List<Toggle> _toggles = new();

    public bool allowSwitchOff { get; set; }

    internal void RegisterToggle(Toggle t)
    {
        if (!_toggles.Contains(t))
        {
            _toggles.Add(t);
        }
    }

    internal void UnregisterToggle(Toggle t) => _toggles.Remove(t);

    /// <summary>Switches every other toggle of the group off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        foreach (var t in _toggles.ToArray())
        {
            if (t == toggle || !t.Exists())
            {
                continue;
            }
            if (sendCallback)
            {
                t.isOn = false;
            }
            else
            {
                t.SetIsOnWithoutNotify(false);
            }
        }
    }

    public bool AnyTogglesOn() => _toggles.Exists(t => t.Exists() && t.isOn);

    /// <summary>The toggles that are on, in the order they joined the group.</summary>
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.Exists() && t.isOn).ToList();

    public Toggle? GetFirstActiveToggle() => _toggles.FirstOrDefault(t => t.Exists() && t.isOn);

    /// <summary>Switches every toggle off, even when switching off is not allowed.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        bool old = allowSwitchOff;
        allowSwitchOff = true;
        try
        {
            foreach (var t in _toggles.ToArray())
            {
                if (sendCallback)
                {
                    t.isOn = false;
                }
                else
                {
                    t.SetIsOnWithoutNotify(false);
                }
            }
        }
        finally
        {
            allowSwitchOff = old;
        }
    }

    /// <summary>Switches the first toggle on when none is and one must be; keeps only the first one on when several are.</summary>
    public void EnsureValidState()
    {
        if (!allowSwitchOff && !AnyTogglesOn() && _toggles.Count > 0)
        {
            _toggles[0].isOn = true;
            NotifyToggleOn(_toggles[0]);
        }
        var on = _toggles.Where(t => t.Exists() && t.isOn).ToList();
        for (int i = 1; i < on.Count; i++)
        {
            on[i].isOn = false;
        }
    }

    public override void Start() => EnsureValidState();

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (active)
        {
            EnsureValidState();
        }
    }

    internal override Component CloneShallow()
    {
        var c = (ToggleGroup)base.CloneShallow();
        c._toggles = new List<Toggle>();
        return c;
    }
}
