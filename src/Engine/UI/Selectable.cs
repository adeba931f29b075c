/*
 * Tracks whether a widget is hovered, pressed or selected and paints the matching tint on its
 * target graphic. Pointer events and property setters change a flag or a setting and then call
 * RefreshVisualState, which takes the state from currentSelectionState and writes a tint only if
 * that state differs from _shown. Setters that change how a state looks reset _shown to force a
 * repaint. Derived widgets that override the pointer or lifecycle methods need to call the base
 * versions, because the flags are kept there.
 */
namespace Lawnguard.Engine;

/// <summary>
/// Base of the widgets the player operates (buttons, toggles, sliders, input fields …): an interactable switch
/// that canvas groups above can also turn off, and a colour tint of the target graphic for the normal, hovered,
/// pressed and disabled states.
/// </summary>
public class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    ISelectHandler, IDeselectHandler
{
    public enum Transition
    {
        None,
        ColorTint,
    }

    /// <summary>The tints of the widget's states; the target graphic's colour is multiplied by them.</summary>
    public struct ColorBlock : IEquatable<ColorBlock>
    {
        public Color normalColor;
        public Color highlightedColor;
        public Color pressedColor;
        public Color disabledColor;

        /// <summary>Scales every tint (values above 1 brighten).</summary>
        public float colorMultiplier;

        /// <summary>
        /// A plain new ColorBlock() has a multiplier of 0, so a custom block is best started from
        /// this one.
        /// </summary>
        public static ColorBlock defaultColorBlock => new()
        {
            normalColor = Color.white,
            highlightedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
            pressedColor = new Color(0.78f, 0.78f, 0.78f, 1f),
            disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
            colorMultiplier = 1f,
        };

        public readonly bool Equals(ColorBlock o) => normalColor == o.normalColor && highlightedColor == o.highlightedColor
            && pressedColor == o.pressedColor && disabledColor == o.disabledColor && colorMultiplier == o.colorMultiplier;

        public override readonly bool Equals(object? obj) => obj is ColorBlock o && Equals(o);
        /// <summary>
        /// Uses the same fields as Equals, so equal blocks get equal hashes; a field that Equals
        /// ignores must not be added here.
        /// </summary>
        public override readonly int GetHashCode() => HashCode.Combine(normalColor, highlightedColor, pressedColor, disabledColor, colorMultiplier);
        public static bool operator ==(ColorBlock a, ColorBlock b) => a.Equals(b);
        public static bool operator !=(ColorBlock a, ColorBlock b) => !a.Equals(b);
    }

    protected enum SelectionState
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
    }

    bool _interactable = true;
    Transition _transition = Transition.ColorTint;
    ColorBlock _colors = ColorBlock.defaultColorBlock;
    Graphic? _targetGraphic;
    /// <summary>
    /// The graphic that last received a tint, remembered so that it can be set back to white when
    /// the target changes.
    /// </summary>
    Graphic? _tinted;
    /// <summary>
    /// The state now painted. The value -1 matches no state, so it makes the next refresh paint.
    /// </summary>
    SelectionState _shown = (SelectionState)(-1);

    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }
    /// <summary>
    /// Set by the select and deselect events; it plays no part in choosing the tint.
    /// </summary>
    protected bool hasSelection { get; private set; }

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable != value)
            {
                _interactable = value;
                if (!value)
                {
                    // Drops the press, so a widget enabled again before the button is released
                    // does not come back as pressed.
                    isPointerDown = false;
                }
                RefreshVisualState();
            }
        }
    }

    public Transition transition
    {
        get => _transition;
        set
        {
            _transition = value;
            // The new mode must be applied even if the state is the same as before.
            _shown = (SelectionState)(-1);
            RefreshVisualState();
        }
    }

    public ColorBlock colors
    {
        get => _colors;
        set
        {
            _colors = value;
            _shown = (SelectionState)(-1);
            RefreshVisualState();
        }
    }

    /// <summary>The graphic the tints apply to (the graphic on this object unless set).</summary>
    public Graphic? targetGraphic
    {
        get => _targetGraphic;
        set
        {
            _targetGraphic = value;
            _shown = (SelectionState)(-1);
            RefreshVisualState();
        }
    }

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>The widget responds: it is interactable and every canvas group above allows interaction.</summary>
    public virtual bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(gameObject);

    public bool IsActive() => isActiveAndEnabled;

    /// <summary>Makes this the selected object of the event system.</summary>
    public virtual void Select()
    {
        var es = EventSystem.current;
        // Does nothing without an event system, or while a selection is already under way, which
        // keeps a select handler from starting a nested one.
        if (es != null && !es.alreadySelecting)
        {
            es.SetSelectedGameObject(gameObject);
        }
    }

    /// <summary>Which mouse button presses the widget (the left one unless a widget says otherwise).</summary>
    protected virtual bool IsPressButton(PointerEventData.InputButton button) => button == PointerEventData.InputButton.Left;

    protected SelectionState currentSelectionState
    {
        get
        {
            // Disabled hides a press, and a press hides hovering. A held widget therefore stays
            // pressed after the pointer leaves it, until OnPointerUp.
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }
            if (isPointerDown)
            {
                return SelectionState.Pressed;
            }
            return isPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        RefreshVisualState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        RefreshVisualState();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsPressButton(eventData.button))
        {
            return;
        }
        // A press on a widget that does not respond is not recorded. OnPointerUp clears the flag
        // without asking, so a widget disabled during a press is still released.
        if (IsInteractable())
        {
            isPointerDown = true;
        }
        RefreshVisualState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!IsPressButton(eventData.button))
        {
            return;
        }
        isPointerDown = false;
        RefreshVisualState();
    }

    public virtual void OnSelect(BaseEventData eventData) => hasSelection = true;

    public virtual void OnDeselect(BaseEventData eventData) => hasSelection = false;

    /// <summary>Shows the current state on the target graphic (run by the UI pass and by every event).</summary>
    internal void RefreshVisualState()
    {
        if (destroyed)
        {
            return;
        }
        var target = _targetGraphic;
        // Comes before the check that the target exists, so the former graphic returns to white
        // even when the new target is null.
        if (!ReferenceEquals(target, _tinted))
        {
            if (_tinted.Exists())
            {
                _tinted.tint = Color.white;
            }
            _tinted = target;
            _shown = (SelectionState)(-1);
        }
        if (!target.Exists())
        {
            return;
        }
        if (!isActiveAndEnabled || _transition != Transition.ColorTint)
        {
            // An inactive widget, or one without tinting, leaves the graphic untinted. Resetting
            // _shown makes the tint return at the first refresh after that changes.
            target.tint = Color.white;
            _shown = (SelectionState)(-1);
            return;
        }
        var state = currentSelectionState;
        // Makes repeated calls cheap: the tint is not written again while the state is unchanged.
        if (state == _shown)
        {
            return;
        }
        _shown = state;
        var c = state switch
        {
            SelectionState.Highlighted => _colors.highlightedColor,
            SelectionState.Pressed => _colors.pressedColor,
            SelectionState.Disabled => _colors.disabledColor,
            _ => _colors.normalColor,
        };
        target.tint = c * _colors.colorMultiplier;
    }

    internal override void InternalAwake()
    {
        base.InternalAwake();
        // A target assigned earlier is kept; the search only fills an empty field.
        _targetGraphic ??= GetComponent<Graphic>();
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (!active)
        {
            // The exit, release and deselect events are not waited for, so a widget switched off
            // under the pointer starts afresh when it is switched on again.
            isPointerInside = false;
            isPointerDown = false;
            hasSelection = false;
        }
        _shown = (SelectionState)(-1);
        RefreshVisualState();
    }

    internal override Component CloneShallow()
    {
        var c = (Selectable)base.CloneShallow();
        // The clone has painted nothing yet. With the copied reference, its first refresh could
        // turn the source's graphic white.
        c._tinted = null;
        c._shown = (SelectionState)(-1);
        c.isPointerInside = c.isPointerDown = c.hasSelection = false;
        return c;
    }
}
