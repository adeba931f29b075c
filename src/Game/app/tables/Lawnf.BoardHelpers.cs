namespace Lawnguard;

// Small board services: swapping two plants' cells, clearing a kind, counting mowers, walking an object's tree
// and asking whether an animation has played through.
public static partial class Lawnf
{
    /// <summary>
    /// The two plants trade cells: each leaves its cell's list and joins the other's, and their columns and rows
    /// are swapped. Where they are drawn is the caller's. Nothing when either is missing.
    /// </summary>
    public static void ExchangePlant(Plant? plant1, Plant? plant2, Board board)
    {
        if (!plant1.Exists() || !plant2.Exists())
        {
            return;
        }
        var grid = board.gridSystem;
        grid.RemovePlant(plant1!);
        grid.RemovePlant(plant2!);
        (plant1!.thePlantColumn, plant2!.thePlantColumn) = (plant2.thePlantColumn, plant1.thePlantColumn);
        (plant1.thePlantRow, plant2.thePlantRow) = (plant2.thePlantRow, plant1.thePlantRow);
        grid.AddPlant(plant1);
        grid.AddPlant(plant2);
    }

    /// <summary>Every plant of the kind dies; they are gathered first, so the board's lists may change as they go.</summary>
    public static void ClearPlant(PlantType thePlantType, Board board)
    {
        var doomed = new List<Plant>();
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists() && plant.thePlantType == thePlantType)
            {
                doomed.Add(plant);
            }
        }
        foreach (var plant in doomed)
        {
            plant.Die(Plant.DieReason.Default);
        }
    }

    /// <summary>The mowers still waiting in their rows.</summary>
    public static int GetMowerCount(Board board)
    {
        int count = 0;
        foreach (var mower in board.mowerArray)
        {
            if (mower.Exists() && !mower.started)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The node and all its descendants, level by level, each level in child order.</summary>
    public static List<Transform> GetChilds(Transform root)
    {
        var list = new List<Transform> { root };
        for (int i = 0; i < list.Count; i++)
        {
            var node = list[i];
            for (int c = 0; c < node.childCount; c++)
            {
                list.Add(node.GetChild(c));
            }
        }
        return list;
    }

    /// <summary>The <typeparamref name="T"/> of each node of <see cref="GetChilds(Transform)"/> that has one, in the same order.</summary>
    public static List<T> GetChilds<T>(Transform root) where T : Component
    {
        var found = new List<T>();
        foreach (var node in GetChilds(root))
        {
            if (node.GetComponent<T>() is { } component)
            {
                found.Add(component);
            }
        }
        return found;
    }

    /// <summary>True when the layer's current state has a clip and has played through at least once.</summary>
    public static bool IsCurrentAnimationComplete(Animator animator, int layer)
    {
        var state = animator.GetCurrentAnimatorStateInfo(layer);
        return state.normalizedTime >= 1f && state.length > 0f;
    }
}
