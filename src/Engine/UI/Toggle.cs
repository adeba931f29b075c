namespace Lawnguard.Engine;

/// <summary>
/// An on/off widget: a click flips <see cref="isOn"/>, shows or hides <see cref="graphic"/> (the check mark) and
/// raises <see cref="onValueChanged"/>. In a <see cref="ToggleGroup"/> at most one toggle is on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn;
    ToggleGroup? _group;
    Graphic? _graphic;

    public UIEvent<bool> onValueChanged { get; set; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowState();
        }
    }

    public ToggleGroup? group
    {
        get => _group;
        set => SetGroup(value, true);
    }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    /// <summary>Sets the state without raising <see cref="onValueChanged"/> (others in the group still switch off quietly).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }
        _isOn = value;
        if (_group.Exists() && _group.isActiveAndEnabled && isActiveAndEnabled)
        {
            if (_isOn || (!_group.AnyTogglesOn() && !_group.allowSwitchOff))
            {
                _isOn = true;
                _group.NotifyToggleOn(this, notify);
            }
        }
        ShowState();
        if (notify && _isOn == value)
        {
            onValueChanged.Invoke(_isOn);
        }
    }

    void SetGroup(ToggleGroup? newGroup, bool setMemberValue)
    {
        if (_group.Exists())
        {
            _group.UnregisterToggle(this);
        }
        if (setMemberValue)
        {
            _group = newGroup;
        }
        if (newGroup.Exists() && isActiveAndEnabled)
        {
            newGroup.RegisterToggle(this);
            if (_isOn && newGroup.isActiveAndEnabled)
            {
                newGroup.NotifyToggleOn(this, true);
            }
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable())
        {
            return;
        }
        isOn = !isOn;
    }

    void ShowState()
    {
        if (_graphic.Exists())
        {
            _graphic.visibility = _isOn ? 1f : 0f;
        }
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (active)
        {
            SetGroup(_group, false);
        }
        else if (_group.Exists())
        {
            _group.UnregisterToggle(this);
        }
        ShowState();
    }
}
