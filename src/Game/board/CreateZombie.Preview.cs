namespace Lawnguard;

// Lifeless pictures of zombies: still previews and animated display figures.
public partial class CreateZombie
{
    /// <summary>
    /// A still picture of the kind in a holder tagged "Preview" at <paramref name="position"/> under
    /// <paramref name="parent"/>; tinted only when <paramref name="color"/> is not white. None without a template.
    /// </summary>
    public GameObject? CreateZombiePreview(ZombieType theZombieType, Color color, Transform? parent, Vector2 position)
    {
        if (!TryGetTemplate(theZombieType, out var template))
        {
            return null;
        }
        var copy = Instantiate(template, new Vector3(-20, 0, 0), Quaternion.Identity);
        if (copy.GetComponent<Animator>() is { } animator)
        {
            if (animator.layerCount > 0 && animator.HasState(0, "idle"))
            {
                animator.Play("idle", 0);
            }
            animator.speed = 0;
        }
        if (copy.GetComponent<Zombie>() is { } zombie)
        {
            zombie.isPreview = true;
        }
        if (!CreatePlant.IsWhite(color))
        {
            var sprites = CreatePlant.GetSprites(copy);
            foreach (var sprite in sprites)
            {
                sprite.color = color;
                sprite.sortingOrder *= 2;
            }
            CreatePlant.MaskOverlaps(sprites);
        }
        var holder = CreatePlant.MakeHolder(copy, parent, position);
        CreatePlant.StripBehaviour(copy, typeof(Zombie));
        return holder;
    }

    /// <summary>
    /// The kind as a tree of interface images named "Zombie" under <paramref name="parent"/>: each visible part of a
    /// white preview (the shadow left out) becomes an image of the same sprite, colour, world size, place and turn,
    /// made back to front so the parts keep their order. None without a template.
    /// </summary>
    public GameObject? CreateZombieImage(ZombieType zombieType, Transform? parent)
    {
        if (CreateZombiePreview(zombieType, Color.white, null, Vector2.Zero) is not { } preview)
        {
            return null;
        }
        var root = UIFactory.CreateRect("Zombie", null);
        root.transform.position = preview.transform.position;
        // A stable sort: parts of one sorting order keep the preview's own order.
        var parts = CreatePlant.GetSprites(preview).OrderBy(r => r.sortingOrder).ToList();
        foreach (var part in parts)
        {
            if (!part.enabled || !part.gameObject.activeInHierarchy || part.sprite == null || part.gameObject.name == "Shadow")
            {
                continue;
            }
            var size = part.bounds;
            var image = UIFactory.CreateImage("image_" + part.gameObject.name, root, part.color, part.sprite, new Vector2(size.width, size.height));
            image.preserveAspect = true;
            image.raycastTarget = false;
            image.transform.position = part.transform.position;
            image.transform.rotation = part.transform.rotation;
        }
        root.transform.SetParent(parent, true);
        DestroyImmediate(preview);
        return root.gameObject;
    }

    /// <summary>
    /// An animated display figure of the kind standing at <paramref name="position"/>, moving on real time; none
    /// without a template.
    /// </summary>
    public static GameObject? SetZombieInAlmanac(Vector3 position, ZombieType theZombieType)
    {
        if (!TryGetTemplate(theZombieType, out var template))
        {
            return null;
        }
        var copy = Instantiate(template, position, Quaternion.Identity);
        var t = copy.transform;
        var foot = t.Find(Entity.AxisName);
        t.position = foot != null ? position - foot.position + t.position : position;
        if (copy.GetComponent<Animator>() is { } animator)
        {
            if (animator.layerCount > 0 && animator.HasState(0, "idle"))
            {
                animator.Play("idle", 0);
            }
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        }
        foreach (var collider in copy.GetComponents<Collider2D>())
        {
            Destroy(collider);
        }
        if (copy.GetComponent<Rigidbody2D>() is { } body)
        {
            Destroy(body);
        }
        if (copy.GetComponent<Zombie>() is { } zombie)
        {
            Destroy(zombie);
        }
        // The kind's own pose beside its mark: a figure both shrunk and moved keeps its depth, one only moved
        // stands at depth 0.
        var facts = KindFacts.Of(theZombieType);
        var p = t.position;
        var s = t.localScale;
        bool shrunk = facts.FigureScale != 1f;
        if (shrunk)
        {
            t.localScale = new Vector3(s.X * facts.FigureScale, s.Y * facts.FigureScale, 0);
        }
        if (facts.FigureShiftX != 0f || facts.FigureShiftY != 0f)
        {
            t.position = new Vector3(Shifted(p.X, facts.FigureShiftX), Shifted(p.Y, facts.FigureShiftY), shrunk ? p.Z : 0);
        }
        return copy;
    }

    // A coordinate moved by a shift; an unmoved one is kept as it is, its sign of zero included.
    static float Shifted(float at, float shift) => shift == 0f ? at : at + shift;
}
