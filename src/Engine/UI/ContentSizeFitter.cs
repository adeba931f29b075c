/*
 * Registers with UISystem while active and, for each axis whose mode is not Unconstrained, resizes
 * its own RectTransform to the size LayoutUtility reports.
 */
namespace Lawnguard.Engine;

/// <summary>Sizes its own rectangle to the minimum or preferred size of what it holds (a text, a layout group).</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public FitMode horizontalFit;
    public FitMode verticalFit;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    bool ILayoutController.sizesItself => true;

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);

    public void SetLayoutVertical() => Fit(1, verticalFit);

    /// <summary>
    /// The axis is 0 for horizontal and 1 for vertical, and is cast straight to RectTransform.Axis,
    /// so the numbering must match that enum.
    /// </summary>
    void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }
        var rt = rectTransform;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        // Writes only when the size differs, so a rectangle that already fits is left untouched.
        if (RectTransform.Get(rt.rect.size, axis) != size)
        {
            rt.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
        }
    }

    /// <summary>
    /// The fit modes are plain fields that notify nobody when set, so a change shows only in this
    /// hash.
    /// </summary>
    int ILayoutController.Signature() => HashCode.Combine(horizontalFit, verticalFit);

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        UISystem.SetController(this, active);
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        UISystem.SetController(this, false);
    }
}
