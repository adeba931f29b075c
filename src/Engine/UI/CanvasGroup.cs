namespace Lawnguard.Engine;

/// <summary>
/// Settings shared by a whole UI subtree: its transparency, whether its widgets respond, and whether it takes
/// pointer hits at all. Groups multiply down the tree unless a group ignores its parents.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    float _alpha = 1f;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }

    /// <summary>Widgets below respond to the pointer and keys.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>Graphics below take pointer hits (when false the pointer goes through to what lies beneath).</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one have no effect below it.</summary>
    public bool ignoreParentGroups { get; set; }

    /// <summary>Whether every enabled group from <paramref name="go"/> up allows interaction.</summary>
    public static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
        {
            var comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is CanvasGroup g && g.isActiveAndEnabled)
                {
                    if (!g.interactable)
                    {
                        return false;
                    }
                    if (g.ignoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }
        return true;
    }
}
