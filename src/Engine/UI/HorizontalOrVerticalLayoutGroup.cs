/*
 * Does the arithmetic for both rows and columns, one axis per call. CalcAlongAxis gathers the
 * children's sizes into the group's totals, adding them up along the line of children and taking
 * the largest across it. SetChildrenAlongAxis refreshes those totals, then compares them with the
 * rectangle's actual size to decide how far children shrink towards their minimum or share spare
 * room. Both read child sizes through GetChildSizes with the same flags, which keeps the totals in
 * step with the placement.
 */
namespace Lawnguard.Engine;

/// <summary>
/// Lays children out in a row or a column with <see cref="spacing"/> between them. With
/// <c>childControl…</c> set the group sizes the children from their min/preferred/flexible sizes; with
/// <c>childForceExpand…</c> set every child counts as flexible and shares the spare room.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    public bool childControlWidth = true;
    public bool childControlHeight = true;

    protected override int SettingsHash() =>
        HashCode.Combine(spacing, childForceExpandWidth, childForceExpandHeight, childControlWidth, childControlHeight);

    /// <summary>Totals along <paramref name="axis"/> for a column (<paramref name="isVertical"/>) or a row.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0;
        // True when the axis runs across the line of children: y for a row, x for a column.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        var children = rectChildren;
        for (int i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            if (alongOtherAxis)
            {
                totalMin = Math.Max(min + combinedPadding, totalMin);
                totalPreferred = Math.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = Math.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        // The loop added a gap after each child, the last included. Children of 50 and 70 with
        // spacing 10 and padding 20 come to 20 + 60 + 80 - 10 = 150.
        if (!alongOtherAxis && children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        // Keeps preferred from falling below min, so the divisor for minMaxLerp can't be negative.
        totalPreferred = Math.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    /// <summary>Places (and, when controlled, sizes) the children along <paramref name="axis"/>.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        EnsureInput(axis);
        float size = RectTransform.Get(rectTransform.rect.size, axis);
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignmentOnAxis = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        var children = rectChildren;
        float combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        if (alongOtherAxis)
        {
            float innerSize = size - combinedPadding;
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
                // A flexible child fills the inner size, others stop at preferred, and none goes
                // below min even if it overflows. With inner size 80, min 20 and preferred 50, the
                // result is 80 or 50. The inner Math.Max keeps the upper bound from dropping under
                // min, which would make Math.Clamp throw.
                float required = Math.Clamp(innerSize, min, Math.Max(min, flexible > 0 ? size : preferred));
                float start = GetStartOffset(axis, required);
                if (controlSize)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    // The child keeps its own size and is aligned inside its slot: 40 wide in a
                    // slot of 100, centred, it moves in by 30.
                    float offsetInCell = (required - RectTransform.Get(child.sizeDelta, axis)) * alignmentOnAxis;
                    SetChildAlongAxis(child, axis, start + offsetInCell);
                }
            }
            return;
        }

        float pos = axis == 0 ? padding.left : padding.top;
        float itemFlexibleMultiplier = 0;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            if (GetTotalFlexibleSize(axis) == 0)
            {
                // Nothing can absorb the surplus, so the whole run is shifted by the alignment.
                // Padding comes off first because GetStartOffset adds it again.
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - combinedPadding);
            }
            else
            {
                // Room per unit of flexible size: a surplus of 60 over a total of 3 gives 20, so a
                // child with flexible 2 grows by 40.
                itemFlexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
            }
        }
        float minMaxLerp = 0;
        // Equal totals would divide by zero. Otherwise a size of 150 between min 100 and preferred
        // 200 gives 0.5, putting each child halfway between its own two sizes; below the total min
        // it stays 0 and the children overflow.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
        {
            minMaxLerp = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        }
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            float childSize = Mathf.LerpUnclamped(min, preferred, minMaxLerp) + flexible * itemFlexibleMultiplier;
            if (controlSize)
            {
                SetChildAlongAxis(child, axis, pos, childSize);
            }
            else
            {
                float offsetInCell = (childSize - RectTransform.Get(child.sizeDelta, axis)) * alignmentOnAxis;
                SetChildAlongAxis(child, axis, pos + offsetInCell);
            }
            // Advances by the slot, not by the child's own size, so uncontrolled children still
            // keep their share of the room.
            pos += childSize + spacing;
        }
    }

    static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand,
        out float min, out float preferred, out float flexible)
    {
        // An uncontrolled child's current size serves as both min and preferred, so its slot can't
        // shrink below it.
        if (!controlSize)
        {
            min = RectTransform.Get(child.sizeDelta, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        if (forceExpand)
        {
            // Raises only values below 1: a child with flexible 3 keeps it and gets three times
            // the share of one raised to 1.
            flexible = Math.Max(flexible, 1);
        }
    }
}
