namespace Lawnguard.Engine;

/// <summary>Runs layout now rather than in the next UI pass.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out every group and size fitter at or below <paramref name="layoutRoot"/> at once.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        if (layoutRoot.Exists())
        {
            UISystem.RunLayout(layoutRoot);
        }
    }

    /// <summary>Asks for layout to run again in the next UI pass.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) => UISystem.layoutVersion++;
}
