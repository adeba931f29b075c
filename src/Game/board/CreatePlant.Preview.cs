namespace Lawnguard;

// Lifeless pictures of plants: still, tinted previews that follow the pointer or mark a place, and animated
// display figures for menus.
public partial class CreatePlant
{
    /// <summary>The tag of preview holders.</summary>
    public const string PreviewTag = "Preview";

    /// <summary>
    /// A still picture of the kind tinted with <paramref name="color"/>, in a holder tagged "Preview" at
    /// <paramref name="position"/> under <paramref name="parent"/>, drawn above the lawn; none without a template.
    /// </summary>
    public GameObject? CreatePlantPreview(PlantType theSeedType, Color color, Transform? parent, Vector2 position)
    {
        if (services.Resources?.plantPrefabs.TryGetValue(theSeedType, out var template) != true || template == null)
        {
            return null;
        }
        var copy = Instantiate(template, new Vector3(-20, 0, 0), Quaternion.Identity);
        DestoryParticle(copy);
        if (copy.GetComponent<Animator>() is { } animator)
        {
            if (animator.layerCount > 0 && animator.HasState(0, "idle"))
            {
                animator.Play("idle", 0);
            }
            animator.speed = 0;
        }
        var sprites = GetSprites(copy);
        foreach (var sprite in sprites)
        {
            sprite.color = color;
            sprite.sortingOrder *= 2;
        }
        if (!IsWhite(color))
        {
            MaskOverlaps(sprites);
        }
        var holder = MakeHolder(copy, parent, position);
        StripBehaviour(copy, typeof(Plant));
        return holder;
    }

    /// <summary>The same preview for a caller that holds a 3D point; its z is ignored.</summary>
    public GameObject? CreatePlantPreview(PlantType theSeedType, Color color, Transform? parent, Vector3 position) =>
        CreatePlantPreview(theSeedType, color, parent, new Vector2(position.X, position.Y));

    /// <summary>
    /// An animated display figure of the kind with its foot at <paramref name="position"/>, moving on real time;
    /// none without a template.
    /// </summary>
    public static GameObject? SetPlantInAlmamac(Vector3 position, PlantType theSeedType)
    {
        if (Services.App.Resources?.plantPrefabs.TryGetValue(theSeedType, out var template) != true || template == null)
        {
            return null;
        }
        var copy = Instantiate(template, new Vector3(-10, 0, 0), Quaternion.Identity);
        if (copy.GetComponent<Animator>() is { } animator)
        {
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        }
        var t = copy.transform;
        var foot = t.Find(Entity.AxisName);
        t.position = foot != null ? position - foot.position + t.position : position;
        if (copy.GetComponent<Plant>() is { } plant)
        {
            plant.startPos = t.position;
            Destroy(plant);
        }
        return copy;
    }

    /// <summary>Removes every particle system from the object and all its descendants.</summary>
    public static void DestoryParticle(GameObject obj)
    {
        foreach (var system in obj.GetComponentsInChildren<ParticleSystem>(true))
        {
            DestroyImmediate(system);
        }
    }

    /// <summary>The sprite renderers of the object and its descendants, breadth first.</summary>
    internal static List<SpriteRenderer> GetSprites(GameObject obj)
    {
        var result = new List<SpriteRenderer>();
        if (obj.GetComponent<SpriteRenderer>() is { } own)
        {
            result.Add(own);
        }
        foreach (var node in obj.transform.BreadthFirst())
        {
            if (node.GetComponent<SpriteRenderer>() is { } renderer)
            {
                result.Add(renderer);
            }
        }
        return result;
    }

    internal static bool IsWhite(Color color)
    {
        float dr = color.r - 1, dg = color.g - 1, db = color.b - 1, da = color.a - 1;
        return dr * dr + dg * dg + db * db + da * da < 1e-10f;
    }

    /// <summary>
    /// Keeps a translucent tint from darkening where parts overlap: each part masks the part just below it, which
    /// is then drawn only outside that mask.
    /// </summary>
    internal static void MaskOverlaps(List<SpriteRenderer> sprites)
    {
        var byOrder = sprites.OrderByDescending(static r => r.sortingOrder).ToList();
        for (int i = 0; i < byOrder.Count - 1; i++)
        {
            var renderer = byOrder[i];
            var mask = renderer.GetComponent<SpriteMask>() ?? renderer.gameObject.AddComponent<SpriteMask>();
            mask.sprite = renderer.sprite;
            mask.isCustomRangeActive = true;
            mask.frontSortingOrder = renderer.sortingOrder - 1;
            mask.frontSortingLayerID = renderer.sortingLayerID;
            byOrder[i + 1].maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        }
    }

    // The holder a preview hangs in: tagged, placed, with the copy's foot on its position, drawn above the lawn.
    internal static GameObject MakeHolder(GameObject copy, Transform? parent, Vector2 position)
    {
        var holder = new GameObject(PreviewTag) { tag = PreviewTag };
        holder.transform.SetParent(parent, false);
        holder.transform.position = new Vector3(position, 0);
        var t = copy.transform;
        var foot = t.Find(Entity.AxisName);
        var target = holder.transform.position;
        t.position = foot != null ? target - foot.position + t.position : target;
        t.SetParent(holder.transform, true);
        var group = holder.AddComponent<SortingGroup>();
        group.sortingLayerName = "up1";
        group.sortingOrder = 30000;
        return holder;
    }

    // What makes a picture act goes: its foot point, its behaviour, its colliders and its body.
    internal static void StripBehaviour(GameObject copy, Type behaviour)
    {
        if (copy.transform.Find(Entity.AxisName) is { } foot)
        {
            Destroy(foot.gameObject);
        }
        if (copy.GetComponent(behaviour) is { } entity)
        {
            Destroy(entity);
        }
        foreach (var collider in copy.GetComponents<Collider2D>())
        {
            Destroy(collider);
        }
        if (copy.GetComponent<Rigidbody2D>() is { } body)
        {
            Destroy(body);
        }
    }
}
