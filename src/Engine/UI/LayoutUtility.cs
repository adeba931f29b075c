/*
 * Works out how large one object wants to be by asking the layout elements among its components.
 * The axis getters choose width for axis 0 and height for any other value, then the named getters
 * hand a property selector to GetLayoutProperty, which scans the component list and settles
 * conflicts by priority. Nothing is cached, so each call scans again, and a preferred size scans
 * twice.
 */
namespace Lawnguard.Engine;

/// <summary>The minimum, preferred and flexible sizes of a rectangle as its layout elements report them.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) =>
        axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) =>
        axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.minWidth, 0);

    /// <summary>
    /// Never below the minimum: a minimum of 80 with a preferred width of 50 gives 80.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        Math.Max(GetMinWidth(rect), GetLayoutProperty(rect, static e => e.preferredWidth, 0));

    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleWidth, 0);

    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.minHeight, 0);

    public static float GetPreferredHeight(RectTransform rect) =>
        Math.Max(GetMinHeight(rect), GetLayoutProperty(rect, static e => e.preferredHeight, 0));

    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleHeight, 0);

    /// <summary>The value of the highest-priority element with an opinion (≥ 0); the largest among equals.</summary>
    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        // A null rectangle gives 0 whatever defaultValue is; the default serves only when no
        // element answers.
        if (rect == null)
        {
            return 0;
        }
        float result = defaultValue;
        int priority = int.MinValue;
        var comps = rect.gameObject.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || comps[i] is Behaviour { isActiveAndEnabled: false } || comps[i].destroyed)
            {
                continue;
            }
            float v = property(e);
            // Skipped before its priority is read, so an element without an opinion cannot block a
            // lower-priority one.
            if (v < 0 || float.IsNaN(v))
            {
                continue;
            }
            int p = e.layoutPriority;
            // Higher priority wins even with a smaller value: 50 at priority 0, then 30 at
            // priority 1, gives 30.
            if (p > priority)
            {
                result = v;
                priority = p;
            }
            else if (p == priority && v > result)
            {
                result = v;
            }
        }
        return result;
    }
}
